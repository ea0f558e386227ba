namespace Verdanholm.Game.Profile;

/// <summary>Where a tutorial runs.</summary>
public enum TutorialSession
{
    MainMenu,
    Gameplay,
}

/// <summary>One tutorial, in the profile or in the catalogue.</summary>
[Serializable]
public sealed class TutorialData(string id, TutorialSession scope)
{
    public string id = id;
    public bool completed;
    public TutorialSession tutorialSession = scope;

    TutorialData() : this("", TutorialSession.MainMenu) { }
}
