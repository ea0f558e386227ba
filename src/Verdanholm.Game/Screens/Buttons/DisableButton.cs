/*
 * Passes free-reward clicks to the ad manager, and at start may hide the node of a rate-us button.
 */
using Verdanholm.Engine.Services;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Ads;

namespace Verdanholm.Game.Screens;

public enum DisableCondition
{
    rewarded,
    rateus,
}

/// <summary>A button that asks for a free reward, or a rate-us button that hides where rating would go badly.</summary>
public sealed class DisableButton : Component
{
    const int LeastMegabytesToRate = 2000;

    public DisableCondition condition;
    public Button? btn;

    public void FreeCash() => AdsManager.Instance.ShowRewarded(RewardType.freeCash);

    public void ADFreeGold() => AdsManager.Instance.ShowRewarded(RewardType.freeGold);

    public void ADFreeMedkit() => AdsManager.Instance.ShowRewarded(RewardType.freeMedkit);

    public void ADEnergyFill() => AdsManager.Instance.ShowRewarded(RewardType.energyFill);

    /// <summary>
    /// Shows no ad: it only stops further clicks, and does nothing until OnStart has found a
    /// button.
    /// </summary>
    public void ShowReward() => btn?.Interactable = false;

    protected override void OnStart()
    {
        btn = Node.Get<Button>();
        // Either shortage is enough to hide it: 1999 megabytes does, 2000 with a connection does
        // not.
        if (condition == DisableCondition.rateus && (Machine.Current.MemoryMegabytes < LeastMegabytesToRate || !Connection.Current.IsReachable))
            Node.ActiveSelf = false;
    }
}
