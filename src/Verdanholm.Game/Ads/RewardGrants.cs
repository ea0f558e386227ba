/*
 * Turns a reward type into the action that pays it out. AdsManager.TakeRequest calls Prepare when
 * the ad is asked for, and ClaimReward runs the result when the claim is paid, so a choice that
 * must not change in between is captured here. Grant joins a gift to its analytics event,
 * ForViewOf fixes the choice on the selection screen, and a type with no match, or whose screen is
 * missing, gets an action that does nothing.
 */
using Verdanholm.Engine.Services;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Screens;

namespace Verdanholm.Game.Ads;

/// <summary>What each kind of rewarded ad grants, and the event that reports it.</summary>
public static class RewardGrants
{
    public const int FreeCash = 100;
    public const int FreeGold = 10;

    internal static Action Prepare(RewardType type) => type switch
    {
        RewardType.freeCash => Grant("rewarded_ad_freecash", () => DataHandler.Instance.IncreamentData(Statics.cash, FreeCash)),
        RewardType.freeGold => Grant("rewarded_ad_gold", () => DataHandler.Instance.IncreamentData(Statics.gold, FreeGold)),
        RewardType.doubleCash => DoubleBounty,
        RewardType.revive => Grant("rewarded_ad_revive", () => Stage.Current.Scenes.Require<PlayerCanvas>().RevivePlayer()),
        RewardType.energyFill => Grant("rewarded_ad_energy"),
        RewardType.freeMedkit => Grant("rewarded_ad_medkit"),
        RewardType.freeSlow => Grant("rewarded_ad_slowmo"),
        RewardType.freeSpin => Grant("rewarded_ad_spinwheel"),
        RewardType.doubleDaily when DailyRewardsUI.Instance is { } calendar =>
            Grant("double_daily_reward_" + AnalyticsManager.Filter(calendar.streakText.Text), calendar.DoubleDailyReward),
        RewardType.skin or RewardType.eye or RewardType.tryDino when DinoSelection.Instance is { } screen => ForViewOf(screen, type),
        _ => Nothing,
    };

    /// <summary>
    /// The gift comes first, so if it throws, the event isn't logged; without a gift the action
    /// only reports.
    /// </summary>
    static Action Grant(string report, Action? give = null) => () =>
    {
        give?.Invoke();
        AnalyticsManager.Instance.LogEventLevel(report);
    };

    /// <summary>
    /// Copies the selection now: a player who asks with skin 2 and then browses to skin 3 still
    /// gets skin 2.
    /// </summary>
    static Action ForViewOf(DinoSelection screen, RewardType type)
    {
        var (species, skin, eye) = (screen.dinoResource, screen.skinSelectIndex, screen.eyeSelectIndex);
        return type switch
        {
            RewardType.skin => Grant($"rewarded_{species.itemID}_skin_{skin}", () => screen.UnlockSkin(species, skin)),
            RewardType.eye => Grant($"rewarded_eye_{eye}", () => screen.UnlockEye(species, eye)),
            _ => Grant($"try_dino_{species.itemID}", () => screen.TryAdDino(species)),
        };
    }

    /// <summary>
    /// Reads lastKillCash when it is paid, and logs it before the reward is given.
    /// </summary>
    static void DoubleBounty()
    {
        var run = Stage.Current.Scenes.Require<PlayerRuntimeData>();
        AnalyticsManager.Instance.LogEventLevel("rewarded_ad", [new EventParameter("rewarded_ad_Kill_double", run.lastKillCash)]);
        run.GiveDoubleKillReward();
    }

    static void Nothing() { }
}
