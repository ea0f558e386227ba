/*
 * Counts picked items whose ID matches itemId until the star is decided; reaching the count
 * completes it only when CheckIfomplete is next called.
 */
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Progression;

/// <summary>A star for picking up a number of one item.</summary>
public sealed class CollectObjective : SubObjective
{
    public required string itemId;
    public int currentCount;
    public int count;

    public Hook Counted { get; } = new();

    /// <summary>
    /// The |= keeps a star that was completed directly, even while the count is short.
    /// </summary>
    public override void CheckIfomplete() => completed |= !failed && currentCount >= count;

    protected override void OnEnable() => Listen(PickUp.OnItemPicked, OnItemPicked);

    void OnItemPicked(Item item)
    {
        if (IsDecided || item.itemID != itemId)
            return;

        currentCount++;
        Counted.Raise();
    }
}
