using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Progression;

/// <summary>Keeps the profile's overall tutorial flags, and switches on the tutorials of its scene that are due.</summary>
public sealed class TutorialManager : Component
{
    /// <summary>Each on an inactive node.</summary>
    public Tutorial[] tutorials = [];

    public bool completed;
    public int tutorialsCompleted;

    public static TutorialManager? Instance => Stage.Current.Scenes.Single<TutorialManager>();

    static GameData Profile => DataHandler.Instance.data;

    public Tutorial? GetTutorialByID(string id) => Array.Find(tutorials, tutorial => tutorial.id == id);

    public void CheckForTutorial(Tutorial tut)
    {
        if (!Profile.tutorialComplete && Profile.GetTutorialByID(tut.id) is { completed: false } entry && entry.tutorialSession == tut.session)
            tut.Node.ActiveSelf = true;
    }

    /// <summary>Switches on the tutorial that is next in the profile's order, if it is one of this scene's.</summary>
    public void CheckForTutorial()
    {
        if (Profile.tutorialComplete)
            return;

        tutorialsCompleted = Profile.currentTutorial;
        if (Profile.tutorials.ElementAtOrDefault(tutorialsCompleted) is not { } entry)
            return;

        Log.Info($"Current Tutorial {entry.id}");
        if (GetTutorialByID(entry.id) is { } due)
            CheckForTutorial(due);
    }

    public void NextTutorial()
    {
        Profile.currentTutorial = ++tutorialsCompleted;
        Profile.tutorialComplete |= tutorialsCompleted >= Profile.tutorials.Length;
        Node.ActiveSelf = false;
    }

    public void UpdateTutorial()
    {
        if (completed || !Array.TrueForAll(tutorials, tutorial => tutorial.complete))
            return;

        completed = true;
        Node.Destroy();
    }

    /// <summary>Marks every tutorial done. One that is running closes itself, since its steps could no longer complete.</summary>
    public void SetTutorialComplete()
    {
        Array.ForEach(Profile.tutorials, entry => entry.completed = true);
        Profile.tutorialComplete = true;
        DataHandler.Instance.Save();
    }

    protected override void OnWake() => Profile.tutorialComplete = Array.TrueForAll(Profile.tutorials, entry => entry.completed);
}
