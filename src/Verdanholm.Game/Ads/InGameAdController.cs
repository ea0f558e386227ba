/*
 * Runs two clocks during play and manages the offer that follows a kill. Tick counts down to the
 * next ad break and adds up the time played, sending a milestone when the minute count rises; both
 * stop at game over. A kill reaches OnUpdatePlayerKillFeed, which throws the drop and starts
 * KillRewardTimer if it isn't running. That coroutine moves the slider and shows the button near
 * the drop, and ShowDoubleKillReward asks for the ad. Init must come first, as it reads the period
 * and the stored lifetime minutes.
 */
using Verdanholm.Engine.Services;
using Verdanholm.Engine.Storage;
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Screens;

namespace Verdanholm.Game.Ads;

/// <summary>Keeps the time played, for the ad break and the milestones, and offers to double the bounty of each kill.</summary>
public sealed class InGameAdController : IUpdate
{
    public const string LifetimeKey = "milestone_lietime";
    const string PeriodKey = "show_ingame_interstitial_time";
    const long DefaultPeriodSeconds = 120;
    const float OfferSeconds = 15f;
    const float TossReach = 5f;
    const float TossHeight = 5f;
    const float TossSeconds = 1f;

    /// <summary>Dropped at each kill.</summary>
    public required Node killAdReward;

    /// <summary>Shown while the player stands at the drop.</summary>
    public required Node killAdRewardBtn;
    public required Slider killAdTimeSlider;
    public Indicator? adIndicator;
    /// <summary>
    /// True while KillRewardTimer runs, so that a further kill doesn't start a second countdown.
    /// </summary>
    public bool onReward;

    /// <summary>Seconds between ad breaks, and to the next.</summary>
    public float adTime = DefaultPeriodSeconds, adTimer = DefaultPeriodSeconds;
    public int adCounter;

    public float playTime;
    public int minutes;
    public int lastMilestoneSent;

    /// <summary>The minutes of all runs together.</summary>
    public int currentLifeTime;

    public override void Init()
    {
        adTime = adTimer = RemoteConfig.Instance.GetRemoteConfigLong(PeriodKey, DefaultPeriodSeconds);
        adIndicator?.Init();
        (currentLifeTime, minutes) = (Preferences.Current.GetInt(LifetimeKey), 0);
    }

    public override void Tick()
    {
        if (GameManager.Instance is { gameover: true })
            return;

        adTimer -= Time.Delta;
        if (adTimer <= 0f)
        {
            adTimer = adTime;
            PrisitanceCanvas.Instance.LoadAd(AdsPluginScript.Always, ++adCounter);
        }
        adIndicator?.Tick();

        playTime += Time.Delta;
        // Whole minutes only: 125 seconds give 2, which is sent once because lastMilestoneSent
        // then holds 2 as well.
        minutes = (int)(playTime / TimeSpan.SecondsPerMinute);
        if (minutes > lastMilestoneSent)
            SendTimeMilestone(lastMilestoneSent = minutes);
    }

    public void SendTimeMilestone(int minutes)
    {
        AnalyticsManager.Instance.LogEventLevel("time_milestone_permin_reached", [new EventParameter("time", $"{minutes}m")]);
        AnalyticsManager.Instance.LogEventLevel("time_milestone_lifetime_reached", [new EventParameter("time", $"{currentLifeTime}m")]);
        Preferences.Current.SetInt(LifetimeKey, ++currentLifeTime);
        Log.Info($"Time played: {minutes}m");
    }

    /// <summary>
    /// A kill during a running offer moves the same drop and replaces the bounty, but the countdown
    /// goes on: 10 seconds in, 5 are left.
    /// </summary>
    public void OnUpdatePlayerKillFeed(Creature creature)
    {
        killAdReward.ActiveSelf = true;
        killAdReward.Position = creature.Node.Position;
        killAdReward.TweenJump(creature.Node.Position + Dice.InUnitSphere().Flat * TossReach, TossHeight, TossSeconds);
        PlayerRuntimeData.Instance?.lastKillCash = creature.killCashReward;
        if (!onReward)
            Run(KillRewardTimer());
    }

    /// <summary>
    /// The countdown runs on after this, and the inactive drop keeps the button hidden until
    /// another kill brings it back.
    /// </summary>
    public void ShowDoubleKillReward()
    {
        AdsManager.Instance.ShowRewarded(RewardType.doubleCash);
        HideOffer();
    }

    protected override void OnEnable() => Listen(Creature.OnUpdatePlayerKillFeed, OnUpdatePlayerKillFeed);

    IEnumerator<Wait> KillRewardTimer()
    {
        onReward = true;
        for (float left = OfferSeconds; left > 0f; left -= Time.Delta)
        {
            killAdTimeSlider.Value = left / OfferSeconds;
            yield return Wait.NextFrame;
            // Checked after the wait, with the player's position in the new frame; boxscale.Z
            // serves as the reach.
            killAdRewardBtn.ActiveSelf = killAdReward.IsActive && GameManager.Instance?.playerController is { } player
                && Vector3.Distance(player.Node.Position, killAdReward.Position) <= player.boxscale.Z;
        }
        HideOffer();
        onReward = false;
    }

    void HideOffer() => killAdReward.ActiveSelf = killAdRewardBtn.ActiveSelf = false;
}
