namespace Verdanholm.Game.Progression.QuestSystem;

/// <summary>Gather a number of things.</summary>
public sealed class CollectionObjectives : CountingObjective
{
    public int collectionAmount;

    protected override int Target => collectionAmount;
}
