namespace Verdanholm.Game.Progression;

/// <summary>A pickup that can be used once, even if it stays.</summary>
public sealed class LootCratePickup : PickUp
{
    public bool active;

    protected override bool CanBePicked => active && base.CanBePicked;

    protected override void Pick()
    {
        active = false;
        base.Pick();
    }
}
