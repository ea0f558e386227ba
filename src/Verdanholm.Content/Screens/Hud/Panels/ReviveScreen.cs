using Verdanholm.Engine.Input;
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>Death: the colour drains from the world, and a ring counts down the chance of a second life.</summary>
static class ReviveScreen
{
    const float Greyness = 0.85f;
    const float ButtonWidth = 272f;

    public static RevivePanel Add(Node canvas, PlayerCanvas hud)
    {
        var screen = canvas.AddBox("Revive");
        screen.AddPatch(Colour.Hex(0x140404, 0.45f), name: "Scrim").BlocksPointer = true;
        var middle = screen.AddBox("Middle").Sized(640f, 520f);
        middle.AddIcon(Icons.Skull, Theme.Bone).At(Align.Top, 0f, 0f, 72f, 72f).Shadow = Theme.Shadow;
        middle.AddText("YOU HAVE FALLEN", TextStyle.Banner).Along(Align.Top, 64f, 72f);

        var offer = middle.AddPlate("Offer").At(Align.Bottom, 0f, 0f, ButtonWidth + 2f * Theme.Large, 352f);
        var (count, ring) = AddCountdown(offer);
        var panel = screen.AsPanel(new RevivePanel { reviveDialogue = offer.AsPanel(new BasePanel(), 0.9f), countDownText = count }).InPlay();
        panel.btns =
        [
            offer.AddButton("ReviveByAd", "REVIVE", panel.ShowReviveAd, ButtonStyle.Reward, Icons.Ad, Key.Enter)
                .At(Align.Bottom, 0f, 80f, ButtonWidth, 60f),
            offer.AddButton("GiveUp", "GIVE UP", panel.BackToMenu).At(Align.Bottom, 0f, Theme.Large, ButtonWidth, 46f),
        ];
        panel.reviveBtns =
        [
            middle.AddButton("LeaveIsland", "MAIN MENU", panel.BackToMenu, icon: Icons.Home, key: Key.Enter)
                .At(Align.Centre, 0f, 50f, ButtonWidth, Theme.ButtonHeight),
        ];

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
        offer.AddText("Watch a short ad to rise again where you fell.", TextStyle.Note with { Size = 15f }).At(Align.Top, 0f, -156f, 220f, 46f);

        var drain = dial.Add(new TweenAnimation(RevivePanel.FirstCount + 1f, t => ring.FillAmount = 1f - t) { Ease = Ease.Linear });
        return (dial.AddText("", TextStyle.Banner with { Size = 60f }, name: "Count"), drain);
    }
}
