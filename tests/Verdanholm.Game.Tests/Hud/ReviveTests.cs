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
        Game.Wait(13f);
        Assert.Equal((false, false, false), (Player.isDead, Panel.active, CustomSceneManager.instance!.IsChanging));
    }

    [Fact]
    public void AQuickSecondDeathGetsAWholeCountdown()
    {
        Start();
        Die(3.2f);
        Hud.RevivePlayer();
        Player.isDead = true;
        Player.health = 0f;

        Game.Wait(0.5f);
        foreach (string count in "5 4 3 2 1 0".Split(' '))
        {
            Game.Wait(1f);
            Assert.Equal((count, true), (Panel.countDownText.Text, Panel.btns[0].IsRunning));
        }
        Game.Wait(1f);
        Assert.Equal((false, true), (Panel.btns[0].IsRunning, Panel.reviveBtns[0].IsRunning));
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
        Game.Play("set player.health 0\nuntil player.isDead == true within 3");
        Game.Wait(secondsAgo);
    }
}
