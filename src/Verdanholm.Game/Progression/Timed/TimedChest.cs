using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Progression;

/// <summary>The chest of cards. Its wait runs on local time, is kept in the profile and can be bought off with gold.</summary>
public sealed class TimedChest : Component
{
    public const int Flips = 4;

    const float SecondsBetweenChecks = 0.5f;
    const float SecondsPerGold = 500f;
    const float PopUpSeconds = 6f;
    const float ScaleSeconds = 0.5f;

    /// <summary>The wait in seconds. Keep it under an hour: the label shows no hours.</summary>
    public float chestTime;

    /// <summary>In local ticks; 0 means ready.</summary>
    public ulong lastChestOpened;
    public float chestTimeLeft;
    public float goldPrice;

    /// <summary>Opens the chest. It is live exactly while the chest is ready.</summary>
    public required Button claimButton;

    /// <summary>Asks for the price of opening it early.</summary>
    public required Button chestButton;

    /// <summary>The pop-up that takes the payment.</summary>
    public required Node recieveNow;
    public required Label chestPrice;
    public required Label chestTimeText;
    public required Slider progressSlider;
    public required Node glow;

    static DataHandler Handler => DataHandler.Instance;

    bool IsReady => claimButton.Interactable || isChestOpen();

    long NowTicks => Stage.Clock.GetLocalNow().Ticks;

    public void CheckForChest()
    {
        if (claimButton.Interactable)
            return;
        bool ready = isChestOpen();
        chestButton.Interactable = !ready;
        claimButton.Interactable = glow.ActiveSelf = ready;
        if (ready)
            chestTimeLeft = 0f;
    }

    /// <summary>Shows the time left, and tells whether the wait is over.</summary>
    public bool isChestOpen()
    {
        long now = NowTicks;
        if (TimedReward.IsAhead(ref lastChestOpened, now))
        {
            Handler.data.lastChestOpened = lastChestOpened.ToString();
            Handler.Save();
        }
        chestTimeLeft = TimedReward.SecondsLeft(chestTime, lastChestOpened, now);
        bool ready = chestTimeLeft <= 0f;
        chestTimeText.Text = ready ? "" : $"{(int)chestTimeLeft / 60 % 60:00}:{(int)chestTimeLeft % 60:00}";
        progressSlider.Value = ready ? 1f : (chestTime - chestTimeLeft) / chestTime;
        return ready;
    }

    public void ChestOpen()
    {
        if (!IsReady)
            return;
        claimButton.Interactable = false;
        Stamp((ulong)NowTicks);
        Handler.SaveAndLoad();
        PrisitanceCanvas.Instance.ShowLootCrate(Flips);
        AnalyticsManager.Instance.LogCustomEvent("Event_TimedChestOpened");
    }

    public void ShowPopUp()
    {
        recieveNow.TweenScale(1f, ScaleSeconds);
        goldPrice = MathF.Ceiling(chestTimeLeft / SecondsPerGold);
        chestPrice.ShowNumber((int)goldPrice);
        CancelDelayed(ResetPopup);
        After(PopUpSeconds, ResetPopup);
    }

    public void RecieveCrateNow()
    {
        if (IsReady || Handler.GetData(Statics.gold) < (int)goldPrice)
            return;

        // Stamped before the payment, whose write then holds both: a chest that is paid for stays ready after a restart.
        Stamp(0);
        Handler.DecreamentData(Statics.gold, (int)goldPrice);
        ShowPopUp();
    }

    protected override void OnStart()
    {
        lastChestOpened = ulong.TryParse(Handler.data.lastChestOpened, out ulong ticks) ? ticks : 0;
        Every(SecondsBetweenChecks, CheckForChest, SecondsBetweenChecks);
    }

    void Stamp(ulong ticks)
    {
        lastChestOpened = ticks;
        Handler.data.lastChestOpened = ticks.ToString();
        CheckForChest();
    }

    void ResetPopup() => recieveNow.TweenScale(0f, ScaleSeconds);
}
