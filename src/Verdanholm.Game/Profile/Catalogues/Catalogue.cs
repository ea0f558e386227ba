namespace Verdanholm.Game.Profile;

/// <summary>Fetches the catalogues that the game cannot run without.</summary>
static class Catalogue
{
    public static T Load<T>(string path) where T : class =>
        Stage.Current.Resources.Load<T>(path) ?? throw new InvalidOperationException("There Are No Resources In The Resources Folder");
}
