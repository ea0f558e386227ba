/*
 * Adds a broadcast of type and amount to the usual effects of a pickup, so that a listener such as
 * PickupPurse can pay the player.
 */
namespace Verdanholm.Game.Progression;

public enum PickType
{
    cash,
    gem,
    tag,
    syringe,
    grenade,
    medkit,
    Weapon,
    ammo,
    refill,
    shop,
    slowMo,
    zCash,
}

/// <summary>A pickup that announces what it carries, and how much.</summary>
public sealed class ObjectPickup : PickUp
{
    public static readonly Broadcast<(PickType Type, int Amount)> OnCurrencyPicked = new();

    public PickType type;

    protected override void Pick()
    {
        base.Pick();
        OnCurrencyPicked.Raise((type, amount));
    }
}
