using Verdanholm.Game.Profile;

namespace Verdanholm.Content.Catalogues;

/// <summary>The tutorials, in the order that a new player meets them.</summary>
public static class TutorialCatalogue
{
    public static TutorialData Menu => new("MenuTutorial", TutorialSession.MainMenu);
    public static TutorialData Island => new("IslandTutorial", TutorialSession.Gameplay);
    public static TutorialData[] Entries => [Menu, Island];
}
