/*
 * Follows the offer to revive from the player's death to its end, by a revival, by the countdown
 * running out or by the end of the mission. Die brings the player to a given time after death, the
 * test then steps in, and the panel is read after a wait. An offer that was ended must neither
 * stay up nor change the scene later.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Screens;

namespace Verdanholm.Game.Tests.Hud;

/// <summary>Each countdown belongs to one death.</summary>
public sealed class ReviveTests : HudFixture
{
    static RevivePanel Panel => RevivePanel.Instance!;

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3.5f)]
    [InlineData(8f)]
    [InlineData(10.5f)]
    public void ARevivalAtAnyStageEndsTheOffer(float secondsDead)
    {
        Start();
        Die(secondsDead);
        Hud.RevivePlayer();
        // Thirteen seconds are longer than a whole countdown, so one left running from the death
        // would show up as an open panel or a scene change.
        Game.Wait(13f);
        Assert.Equal((false, false, false), (Player.isDead, Panel.active, CustomSceneManager.instance!.IsChanging));
    }

    [Fact]
    public void AQuickSecondDeathGetsAWholeCountdown()
    {
        Start();
        Die(3.2f);
        Hud.RevivePlayer();
        // Death is set directly and not through Die, so no time passes between the revival and the
        // second death.
        Player.isDead = true;
        Player.health = 0f;

        // The half second puts each reading in the middle of a count, away from the moment the
        // number changes. The 5 is read after 1.5 seconds and the 0 after 6.5; a second later the
        // first button has stopped and the other is running.
        Game.Wait(0.5f);
        foreach (string count in "5 4 3 2 1 0".Split(' '))
        {
            Game.Wait(1f);
            Assert.Equal((count, true), (Panel.countDownText.Text, Panel.btns[0].IsRunning));
        }
        Game.Wait(1f);
        Assert.Equal((false, true), (Panel.btns[0].IsRunning, Panel.reviveBtns[0].IsRunning));
    }

    /// <summary>Both ads of the rewarded format are spent by two quick revives, and come back only at its next reload.</summary>
    [Fact]
    public void ReviveSaysSoWhenItHasNoAdToPlay()
    {
        Start();
        var revive = Panel.btns[0];
        var note = Game.Stage.Scenes.FindNode("OfferNote")!.Require<Label>();
        // Two ads are ready and the third offer finds none, so the button cannot be pressed and
        // the note no longer starts with "Watch".
        foreach (bool ready in new[] { true, true, false })
        {
            Die(1.5f);
            Assert.Equal((ready, ready), (revive.Interactable, note.Text.StartsWith("Watch", StringComparison.Ordinal)));
            if (ready)
                Game.Play("click ReviveByAd\nwait 6\nclick AdContinue\nuntil player.isDead == false within 3");
        }
    }

    [Fact]
    public void TheEndOfAMissionWithdrawsTheOffer()
    {
        Start();
        Die(2f);
        MissionEnd.Instance!.ShowFailure("The herd has moved on.");
        Game.Wait(13f);
        Assert.Equal((false, false), (Panel.active, CustomSceneManager.instance!.IsChanging));

        Game.Play("click FailureContinue\nuntil CustomSceneManager.currentScene == MainMenu within 15");
    }

    void Die(float secondsAgo)
    {
        // Waits until the game itself has declared the death, so the seconds that follow are
        // counted from there and not from the loss of health.
        Game.Play("set player.health 0\nuntil player.isDead == true within 3");
        Game.Wait(secondsAgo);
    }
}
