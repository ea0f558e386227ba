using Verdanholm.Game.Screens;

namespace Verdanholm.Game.Progression;

/// <summary>A side goal of a level that is worth a star. Once it is completed or failed it stays so.</summary>
public class SubObjective : Component, IDescribedObjective
{
    public string description = "";
    public bool completed;
    public bool failed;

    public string Description => description;

    protected bool IsDecided => completed || failed;

    /// <summary>Decides what only shows at the end of the level.</summary>
    public virtual void GameoverCheck() { }

    /// <summary>Decides what can be told during play.</summary>
    public virtual void CheckIfomplete() { }

    public void FailedSubObjective() => failed = true;

    public void CompleteSubObjective() => completed = true;
}
