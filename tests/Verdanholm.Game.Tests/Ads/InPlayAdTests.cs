/*
 * Plays the ad controller inside a running game, with most timings set by hand and then waited
 * out. Kill raises the kill event directly, so bounties can be tested without a fight. The waits
 * add up across calls, and the expected moments depend on those sums.
 */
using Verdanholm.Game.Ads;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Tests.Hud;

namespace Verdanholm.Game.Tests.Ads;

/// <summary>The ad break, the milestones and the doubled bounty.</summary>
public sealed class InPlayAdTests : HudFixture
{
    InGameAdController Controller => Game.Stage.Scenes.Require<InGameAdController>();

    [Fact]
    public void NoMinuteIsLostBetweenVisits()
    {
        for (int visit = 1; visit <= 2; visit++)
        {
            // Each visit passes the 60 mark from 59.5, so the count must read 1 and then 2: it
            // carries over the second Start.
            Start();
            Controller.playTime = 59.5f;
            Game.Wait(1f);
            Assert.Equal(visit, Controller.currentLifeTime);
        }
    }

    [Fact]
    public void TheBreakIsAnnouncedButNotOnceTheGameIsOver()
    {
        Start();
        Game.Play("""
            set InGameAdController.adTimer 1
            set GameManager.gameover true
            wait 20
            expect InGameAdController.adCounter == 0
            set GameManager.gameover false
            wait 7.5
            """);
        // After the game over is lifted, the break is still pending at 7.5 seconds and has begun
        // by 8.5.
        Assert.False(Game.Stage.Time.Suspended);

        Game.Wait(1f);
        Assert.Equal((true, false), (Game.Stage.Time.Suspended, Game.Stage.Input.Pointer.Captured));
    }

    [Fact]
    public void StandingAtTheDropAnAdPaysTheLatestBountyAgain()
    {
        Start();
        Game.Play("call DataHandler.SetData cash 0");
        // The kills pay 30 + 70 = 100, and the ad pays the latest 70 again, which makes 170.
        Kill(40f, bounty: 30);
        Kill(-40f, bounty: 70);
        Assert.False(Controller.killAdRewardBtn.IsActive);

        var drop = Controller.killAdReward.Position;
        Game.Play($"""
            warp {drop.X} 0 {drop.Z} 0
            wait 0.5
            press B
            wait 6
            click AdContinue
            until DataHandler.data.player.playerData[cash] == 170 within 2
            expect InGameAdController.killAdRewardBtn.IsActive == false
            """);
    }

    [Fact]
    public void ASecondKillDoesNotProlongTheOffer()
    {
        Start();
        Kill(40f, bounty: 30);
        Kill(-40f, bounty: 70);
        // Each Kill waits 2 seconds, so this is 14.5 seconds after the first kill; 0.6 later, at
        // 15.1, the offer is gone, though only 13.1 have passed since the second.
        Game.Wait(10.5f);
        Assert.True(Controller.killAdReward.IsActive);

        Game.Wait(0.6f);
        Assert.False(Controller.killAdReward.IsActive);
    }

    void Kill(float x, int bounty)
    {
        var victim = Spawn("Comp", x, 30f);
        victim.killCashReward = bounty;
        Creature.OnUpdatePlayerKillFeed.Raise(victim);
        Game.Wait(2f);
    }
}
