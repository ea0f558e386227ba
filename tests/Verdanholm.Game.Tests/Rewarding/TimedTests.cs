/*
 * Checks the rewards that depend on waiting: the crate, the chest, the interval reward and the
 * energy refill. The first two tests backdate a claim with ClaimedWith, so a chosen remainder of
 * the wait is left without playing through it. The interval test instead lets game time pass, and
 * the refill test shows that no wait is involved.
 */
using Verdanholm.Game.Ads;
using Verdanholm.Game.Progression;

namespace Verdanholm.Game.Tests.Rewarding;

public sealed class TimedTests : MenuGame
{
    public TimedTests() => Launch();

    /// <summary>A claim made so long before now that this much of the wait is left, give or take a few milliseconds.</summary>
    static ulong ClaimedWith(float cooldown, double secondsLeft, DateTimeOffset now) =>
        (ulong)(now.Ticks - TimeSpan.FromSeconds(cooldown - secondsLeft).Ticks);

    /// <summary>
    /// Hours do not roll over into days, so 26 hours reads 26:00:00, and a wait that is over leaves
    /// the text empty.
    /// </summary>
    [Theory]
    [InlineData(45 * 60, "0:45:00")]
    [InlineData(90 * 60 + 9, "1:30:09")]
    [InlineData(26 * 3600, "26:00:00")]
    [InlineData(-1, "")]
    public void TheCrateCountsDownInWholeHours(int secondsLeft, string shown)
    {
        var crate = Game.Stage.Scenes.Require<ChestTimedReward>();
        crate.rewardTime = 30 * 3600;
        // The extra 0.4 s absorbs the few milliseconds that pass before the text is made, so
        // cutting to whole seconds still gives the expected value.
        crate.lastRewardClaim = ClaimedWith(crate.rewardTime, secondsLeft + 0.4, Game.Stage.Clock.GetUtcNow());

        // TimeLeft returns true when the wait is over, not while time remains.
        Assert.Equal(secondsLeft < 0, crate.TimeLeft());
        Assert.Equal(shown, crate.timeTexts[0].Text);
    }

    /// <summary>
    /// The price is the seconds left divided by 500, rounded up: 1500 gives 3, 1501 gives 4, and
    /// 7200 gives 14.4 and so 15.
    /// </summary>
    [Theory]
    [InlineData(7200, "00:00", 15)]
    [InlineData(7199, "59:59", 15)]
    [InlineData(1501, "25:01", 4)]
    [InlineData(1500, "25:00", 3)]
    [InlineData(1499, "24:59", 3)]
    public void TheChestShowsNoHoursAndAsksAGoldPieceForEachStarted500Seconds(int secondsLeft, string shown, int price)
    {
        var chest = Game.Stage.Scenes.Require<TimedChest>();
        chest.chestTime = 7200f;
        // Local time is used here and UTC for the crate; swapping them would shift the wait by the
        // time zone's offset.
        chest.lastChestOpened = ClaimedWith(chest.chestTime, secondsLeft, Game.Stage.Clock.GetLocalNow());

        Assert.False(chest.isChestOpen());
        chest.ShowPopUp();
        Assert.Equal((shown, price), (chest.chestTimeText.Text, (int)chest.goldPrice));
    }

    [Fact]
    public void TheIntervalRewardPaysOnceAnIntervalFromTheRewardsStillValid()
    {
        var system = Node.Create("Score").Add(new TimeBasedRewardSystem { rewards = [new(7, 30f), new(9, 1f)] });
        system.lastRewardTime = (float)Game.Stage.Time.Now;
        system.TriggerReward();
        Game.Wait(10.5f);
        system.TriggerReward();
        system.TriggerReward();
        Game.Wait(40f);
        system.TriggerReward();

        // The first and third triggers come too soon. The second pays 7, as the 9 lapsed after 1
        // s; by the last both have lapsed and 5 is paid.
        Assert.Equal(7 + 5, system.playerScore);
        Assert.True(Logged.Contains("Not enough time has passed since the last reward."));
    }

    [Fact]
    public void TheEnergyRefillAsksForItsAdAndNeedsNoWait()
    {
        var refill = Node.Create("Energy").Add(new EnergyFiller { rewardTime = 60f });
        refill.ClaimReward();
        refill.RefillEnergyWatchAd();
        Game.Wait(1f);

        // A claim time still at zero shows that neither call started the 60 s wait.
        Assert.Equal((RewardType.energyFill, 0ul, false), (AdsManager.Instance.rewardType, refill.lastRewardClaim, refill.completed));
    }
}
