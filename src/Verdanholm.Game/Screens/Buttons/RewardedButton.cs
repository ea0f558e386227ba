/*
 * Keeps an ad count and a claim time in the preferences, under keys built from rewardString.
 * CheckForAdsToWatch must therefore run before the count or time is used. The inherited timer then
 * calls TimeLeft twice a second, UpgradeAddCount takes one ad off, and ClaimReward starts the
 * cooldown.
 */
using Verdanholm.Engine.Storage;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Progression;

namespace Verdanholm.Game.Screens;

/// <summary>Unlocks something after a number of watched ads, with a cooldown between them. Count and cooldown outlast a restart.</summary>
public sealed class RewardedButton : TimedReward
{
    const float CoolingAlpha = 0.5f;

    public int adsToReward = 3;

    /// <summary>Ads still to watch.</summary>
    public int currentads;

    public required Label adCountTxt;
    public required Group canvasGroup;
    public RewardType rewardType;

    /// <summary>The preference key of the count.</summary>
    public string rewardString = "";

    public string adStr = "WATCH AD";

    static Preferences Stored => Preferences.Current;

    string TimeKey => rewardString + "_Time";

    /// <summary>Binds the button to one thing to unlock.</summary>
    public void CheckForAdsToWatch(string adString)
    {
        rewardString = $"{rewardType}_{adString}";
        UpdateCount();
        if (!Stored.Has(TimeKey))
            Stored.SetString(TimeKey, ((ulong)rewardTime).ToString());
        // Text that is not a number gives 0, which means ready.
        lastRewardClaim = ulong.TryParse(Stored.GetString(TimeKey), out ulong ticks) ? ticks : 0;
    }

    public void WatchTimedAd() => Quietly.Run(() =>
    {
        AdsManager.Instance.currentRewarded = this;
        AdsManager.Instance.ShowRewarded(rewardType);
    });

    public void UpgradeAddCount()
    {
        // A missing count stands for adsToReward, so with 3 the first call stores 2.
        currentads = Stored.GetInt(rewardString, adsToReward) - 1;
        Stored.SetInt(rewardString, currentads);
    }

    public void UpdateCount()
    {
        currentads = Stored.GetInt(rewardString, adsToReward);
        ShowCount();
    }

    public override void ClaimReward()
    {
        ShowCount();
        // The base sets lastRewardClaim, so it has to run before the time is stored.
        base.ClaimReward();
        Stored.SetString(TimeKey, lastRewardClaim.ToString());
    }

    public override bool TimeLeft()
    {
        // CheckForReward assigns completed only after this returns, so the group follows the
        // previous check, one behind the label.
        canvasGroup.Alpha = completed ? 1f : CoolingAlpha;
        canvasGroup.Interactable = completed;
        ShowCount();

        bool ready = base.TimeLeft();
        // The base has just blanked the texts, so the prompt must be written after it.
        if (ready)
            ShowInTimeTexts(adStr);
        return ready;
    }

    protected override void OnEnable() => Listen(AdsManager.OnRewardEarned, _ => ShowCount());

    void ShowCount() => adCountTxt.ShowNumber(currentads);
}
