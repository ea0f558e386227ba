using Verdanholm.Engine.Storage;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Progression;

/// <summary>Shows its steps one at a time, and once they are done never runs again.</summary>
public sealed class Tutorial : Component
{
    const int Done = 1;

    public TutorialSession session;

    /// <summary>The key of its entry in the profile, and of its preference.</summary>
    public required string id;

    /// <summary>Seconds until it begins.</summary>
    public float tutorialTime = 2f;

    public bool complete;
    public bool init;

    /// <summary>The steps, each on an inactive node of its own.</summary>
    public SubTutorial[] tutorials = [];

    public int currentTutorial;

    /// <summary>Switched off for as long as it runs.</summary>
    public Node[] disableObjects = [];

    Node[] switchedOff = [];

    public Hook OnTutorialStart { get; } = new();
    public Hook OnTutorialComplete { get; } = new();

    /// <summary>Null after the last.</summary>
    public SubTutorial? Step => currentTutorial < tutorials.Length ? tutorials[currentTutorial] : null;

    public void Init()
    {
        // No step can complete once the profile says that all tutorials are done.
        var profile = DataHandler.Instance;
        if (!Node.IsActive || profile.data.tutorialComplete || profile.GetTutorialByID(id) is { completed: true })
        {
            Node.ActiveSelf = false;
            return;
        }

        if (Step is not { } step)
        {
            CompleteTutorial();
            return;
        }

        step.Begin();
        step.Node.ActiveSelf = true;
        OnTutorialStart.Raise();
        switchedOff = Array.FindAll(disableObjects, node => node.ActiveSelf);
        Array.ForEach(switchedOff, node => node.ActiveSelf = false);
        init = true;
    }

    public void CompleteTutorial()
    {
        if (complete)
            return;

        CompleteTutorialZ();

        // One that the profile does not list has no place in its order to move on from.
        var profile = DataHandler.Instance;
        if (profile.GetTutorialByID(id) is not { } entry)
            return;

        entry.completed = true;
        profile.data.currentTutorial++;
        profile.Save();
    }

    /// <summary>Completes it without touching the profile.</summary>
    public void CompleteTutorialZ()
    {
        if (complete)
            return;

        complete = true;
        Stage.Guard(OnTutorialComplete.Raise);
        Preferences.Current.SetInt(id, Done);
    }

    protected override void OnStart()
    {
        if (Preferences.Current.GetInt(id) == Done)
            Node.ActiveSelf = false;
        else
            After(tutorialTime, Init);
    }

    protected override void OnFrame()
    {
        if (!init)
            return;

        if (Step is null)
            CompleteTutorial();

        // No step can complete once the profile says that all tutorials are done, so one still running would never end.
        if (complete || DataHandler.Instance.data.tutorialComplete)
            Node.ActiveSelf = false;
        else if (Step is { complete: false, Node.IsActive: true } shown)
            shown.Tick();
    }

    protected override void OnDisable()
    {
        Array.ForEach(switchedOff, node => node.OrNull()?.ActiveSelf = true);
        switchedOff = [];
    }
}
