/*
 * Runs the offer as a chain of timed steps, started and ended by PlayerCanvas's broadcasts. A
 * death leads through ShowRevive and a short delay to ReviveDelay, which opens the panel and
 * starts the countdown. If that runs out, ReviveFailed follows after a grace period, and
 * BackToMenu after a farewell. A revival at any stage stops the clock and closes the panel. The
 * flag countDownStarted holds from the first death until Revive, so one death makes one offer.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Flow;

namespace Verdanholm.Game.Screens;

/// <summary>Offers a second life for an ad after each death, and leads back to the menu when the offer lapses.</summary>
public sealed class RevivePanel : BasePanel
{
    public const int FirstCount = 5;
    const float OpeningDelaySeconds = 1f;
    const float GraceSeconds = 2f;
    const float FarewellSeconds = 2f;

    public readonly Hook OnFailedRevive = new();

    /// <summary>The part with the countdown, which closes when that runs out.</summary>
    public required BasePanel reviveDialogue;
    public required Label countDownText;

    /// <summary>Shown while the countdown runs.</summary>
    public Button[] btns = [];

    /// <summary>Shown once it has run out.</summary>
    public Button[] reviveBtns = [];
    public bool revived;
    public bool countDownStarted;

    Sequence? countdown;

    public static RevivePanel? Instance => Stage.Current.Scenes.Single<RevivePanel>();

    public void PlayerDead()
    {
        if (GameManager.Instance is not { gameover: false } game)
            return;

        revived = false;
        ShowRevive();
        // When the call comes from PlayerCanvas, this lasts only until the broadcast returns,
        // since AnnounceFate then sets gameover to false again.
        game.gameover = true;
    }

    public void ShowRevive()
    {
        // The death broadcast comes in every frame, so without this test each frame would schedule
        // another opening.
        if (countDownStarted)
            return;

        (revived, countDownStarted) = (false, true);
        After(OpeningDelaySeconds, ReviveDelay);
    }

    public void ReviveDelay()
    {
        Open();
        reviveDialogue.Open();
        ShowButtons(counting: true);
        countdown = Run(StartCountDown());
    }

    public void ShowReviveAd() => Quietly.Run(() => AdsManager.Instance.ShowRewarded(RewardType.revive));

    public void ReviveFailed()
    {
        revived = false;
        Stage.Guard(OnFailedRevive.Raise);
        After(FarewellSeconds, BackToMenu);
    }

    public void BackToMenu()
    {
        // Also drops a farewell still pending, which would otherwise call this method a second
        // time.
        StopClock();
        canvasGroup.Interactable = false;
        reviveDialogue.Close();
        AdsManager.Instance.ShowInterstitial(AdsPluginScript.Always);
        PlayerCanvas.Instance?.MainMenuButton();
    }

    public void Revive()
    {
        Withdraw();
        (revived, countDownStarted) = (true, false);
    }

    /// <summary>Ends this death's offer, whatever stage it has reached.</summary>
    public void Withdraw()
    {
        // Leaves countDownStarted as it is; only Revive clears it here. A creature that is still
        // dead therefore gets no new offer after a withdrawal.
        StopClock();
        Close();
    }

    protected override void OnEnable()
    {
        Listen(PlayerCanvas.OnPlayerDied, PlayerDead);
        Listen(PlayerCanvas.OnPlayerRevived, Revive);
    }

    IEnumerator<Wait> StartCountDown()
    {
        // Zero is shown too, so counting from 5 takes six seconds. With the opening delay and the
        // grace period, ReviveFailed comes about nine seconds after the death.
        for (int count = FirstCount; count >= 0; count--)
        {
            countDownText.ShowNumber(count);
            yield return Wait.Seconds(1f);
        }

        ShowButtons(counting: false);
        reviveDialogue.Close();
        yield return Wait.Seconds(GraceSeconds);
        ReviveFailed();
    }

    void StopClock()
    {
        // Both are needed: the countdown is a running sequence, while the opening and the farewell
        // are delayed calls.
        countdown?.Stop();
        CancelDelayed();
    }

    void ShowButtons(bool counting)
    {
        foreach (var button in btns)
            button.Node.ActiveSelf = counting;
        foreach (var button in reviveBtns)
            button.Node.ActiveSelf = !counting;
    }
}
