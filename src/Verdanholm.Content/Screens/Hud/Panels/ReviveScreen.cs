using Verdanholm.Engine.Input;
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Ads;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>Death: the colour drains from the world, and a ring counts down the chance of a second life.</summary>
static class ReviveScreen
{
    const float Greyness = 0.85f;
    const float ButtonWidth = 272f;
    const string OfferNote = "Watch a short ad to rise again where you fell.";
    const string NoAdNote = "No ad is ready yet. One may load before the count ends.";

    public static RevivePanel Add(Node canvas, PlayerCanvas hud)
    {
        var screen = canvas.AddBox("Revive");
        screen.AddPatch(Colour.Hex(0x140404, 0.45f), name: "Scrim").BlocksPointer = true;
        var middle = screen.AddBox("Middle").Sized(640f, 520f);
        middle.AddIcon(Icons.Skull, Theme.Bone).At(Align.Top, 0f, 0f, 72f, 72f).Shadow = Theme.Shadow;
        middle.AddText("YOU HAVE FALLEN", TextStyle.Banner).Along(Align.Top, 64f, 72f);

        var offer = middle.AddPlate("Offer").At(Align.Bottom, 0f, 0f, ButtonWidth + 2f * Theme.Large, 352f);
        var (count, ring) = AddCountdown(offer);
        var note = offer.AddText(OfferNote, TextStyle.Note with { Size = 15f }, name: "OfferNote").At(Align.Top, 0f, -156f, 220f, 46f);
        var panel = screen.AsPanel(new RevivePanel { reviveDialogue = offer.AsPanel(new BasePanel(), 0.9f), countDownText = count }).InPlay();
        var revive = offer.AddButton("ReviveByAd", "REVIVE", panel.ShowReviveAd, ButtonStyle.Reward, Icons.Ad, Key.Enter)
            .At(Align.Bottom, 0f, 80f, ButtonWidth, 60f);
        offer.Add(new AdReadiness(revive, note));
        panel.btns = [revive, offer.AddButton("GiveUp", "GIVE UP", panel.BackToMenu).At(Align.Bottom, 0f, Theme.Large, ButtonWidth, 46f)];

        var leave = middle.AddButton("LeaveIsland", "MAIN MENU", panel.BackToMenu, icon: Icons.Home, key: Key.Enter)
            .At(Align.Centre, 0f, 50f, ButtonWidth, Theme.ButtonHeight);
        panel.reviveBtns = [leave];

        // The way back comes by itself, after a short ad, so that no one takes it for a fault.
        middle.AddText("The chance has passed. The menu follows in a moment.", TextStyle.Strong with { Size = 16f }, name: "Lapsed")
            .At(Align.Centre, 0f, -10f, 500f, 24f).Node.ShownWhile(() => leave.Node.ActiveSelf);

        panel.OnStartPanel.Add(ring.Restart);
        panel.OnStartPanel.Add(() => EffectsManager.Instance?.HandleGrayscale(Greyness));
        panel.OnStartPanel.Add(screen.AddChime("Failure"));
        panel.OnFailedRevive.Add(() => EffectsManager.Instance?.HandleGrayscale(1f));
        hud.OnRevive.Add(hud.ClearGreyScale);
        return panel;
    }

    static (Label Count, TweenAnimation Ring) AddCountdown(Node offer)
    {
        var dial = offer.AddBox("Dial").At(Align.Top, 0f, -Theme.Large, 124f, 124f);
        dial.AddIcon(Icons.Ring, Theme.Night);
        var ring = dial.AddIcon(Icons.Ring, Theme.Amber);
        ring.FillMode = FillMode.Radial;

        var drain = dial.Add(new TweenAnimation(RevivePanel.FirstCount + 1f, t => ring.FillAmount = 1f - t) { Ease = Ease.Linear });
        return (dial.AddText("", TextStyle.Banner with { Size = 60f }, name: "Count"), drain);
    }

    /// <summary>
    /// A press with no ad to play does nothing at all, so the button says so beforehand. A spent ad comes back at the ad
    /// layer's next reload, which may fall within the count.
    /// </summary>
    sealed class AdReadiness(Button revive, Label note) : Component
    {
        protected override void OnFrame()
        {
            bool ready = AdsManager.Instance.IsRewardedReady();
            revive.Interactable = ready;
            note.Text = ready ? OfferNote : NoAdNote;
        }
    }
}
