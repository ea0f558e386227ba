using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Progression;

/// <summary>One step of a tutorial. Its node is active while it is shown.</summary>
public abstract class SubTutorial : Component
{
    public bool complete;

    /// <summary>Seconds until the next step is shown.</summary>
    public float nextTutorialDelay;

    /// <summary>The nearest one above when left unset.</summary>
    public Tutorial? mainTutorial;

    /// <summary>Counters of the profile that are set when it starts.</summary>
    public CurrencyValuePair[] currencyToAdition = [];

    /// <summary>Raised twice for a tutorial's first step.</summary>
    public Hook OnTutorialStart { get; } = new();

    public Hook OnTutorialComplete { get; } = new();

    Tutorial Owner => mainTutorial ??= Node.GetAbove<Tutorial>() ?? throw new InvalidOperationException($"{this} has no tutorial.");

    public virtual void Begin()
    {
        OnTutorialStart.Raise();
        foreach (var (key, value) in currencyToAdition)
            DataHandler.Instance.SetData(key, value);
    }

    /// <summary>Each frame while it is shown.</summary>
    public virtual void Tick() { }

    /// <summary>Does nothing unless it is this step's turn.</summary>
    public void CompleteTutorial()
    {
        if (Owner.Step != this || DataHandler.Instance.data.tutorialComplete)
            return;

        complete = true;
        Owner.currentTutorial++;
        Stage.Guard(OnTutorialComplete.Raise);
        Node.ActiveSelf = false;
        After(nextTutorialDelay, CompleteToNext);
    }

    public void CompleteToNext() => Owner.Step?.Node.ActiveSelf = true;

    protected override void OnStart() => Begin();
}
