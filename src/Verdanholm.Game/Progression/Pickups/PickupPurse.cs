using Verdanholm.Game.Creatures;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Progression;

/// <summary>Pays the player what pickups carry: cash as cash, and gems as gold.</summary>
public sealed class PickupPurse : Component
{
    /// <summary>Raised with the currency and the amount, once it has been credited.</summary>
    public readonly Hook<(string Currency, int Amount)> Paid = new();

    protected override void OnEnable() => Listen(ObjectPickup.OnCurrencyPicked, picked => Pay(picked.Type, picked.Amount));

    void Pay(PickType type, int amount)
    {
        if (type is not (PickType.cash or PickType.gem))
            return;
        string currency = type == PickType.cash ? Statics.cash : Statics.gold;
        DataHandler.Instance.IncreamentData(currency, amount);
        if (type == PickType.cash)
            PlayerRuntimeData.Instance?.cashParticlel.Raise(Stage.Display.Size / 2f);
        Paid.Raise((currency, amount));
    }
}
