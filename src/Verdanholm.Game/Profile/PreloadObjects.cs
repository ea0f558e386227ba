namespace Verdanholm.Game.Profile;

/// <summary>What must exist before the first scene.</summary>
public static class PreloadObjects
{
    public static void PreInstantiateObject()
    {
        Stage.Current.Resources.Require<Template>(nameof(DataHandler)).Spawn(Vector3.Zero, Quaternion.Identity);
        Log.Info("DataHandler before scene load.");
    }
}
