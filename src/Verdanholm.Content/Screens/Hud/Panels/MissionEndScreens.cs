/*
 * Builds the two dialogs that close a mission and wires them into a MissionEnd, which holds the
 * panels and raises the result. The failure dialog is complete but for its reason, a label that
 * MissionEnd is given; the success dialog gets its body from Fill when OnResult brings the
 * outcome. Either dialog is left through Leave, which locks it before calling back into the
 * PlayerCanvas.
 */
using Verdanholm.Engine.Input;
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The panels that a mission ends on: its stars and its pay, or why it failed.</summary>
static class MissionEndScreens
{
    /// <summary>
    /// Longer than the interval, so the stars overlap: the first runs from 0.35 to 0.80 seconds and
    /// the second starts at 0.70.
    /// </summary>
    const float StarSeconds = 0.45f;
    const float StarInterval = 0.35f;

    public static MissionEnd Add(Node canvas, PlayerCanvas hud, ObjectivesUI stars)
    {
        var result = new Dialog(canvas, "Result", "MISSION COMPLETE", 580f, 584f);
        result.AddButtonRow().AddButton("ResultContinue", "CONTINUE", () => Leave(result, hud.Continue), ButtonStyle.Primary, Icons.Play, Key.Enter);

        var failure = new Dialog(canvas, "Failure", "MISSION FAILED", 520f, 340f);
        failure.Body.AddIcon(Icons.Claws, Theme.Blood).At(Align.Top, 0f, 0f, 72f, 72f);
        failure.AddButtonRow().AddButton("FailureContinue", "MAIN MENU", () => Leave(failure, hud.MainMenuButton), icon: Icons.Home, key: Key.Enter);

        return canvas.Add(new MissionEnd
        {
            stars = stars,
            resultPanel = result.AsPanel(new BasePanel { OnStartPanel = { result.Node.AddChime("Fanfare") } }).InPlay(),
            failurePanel = failure.AsPanel(new BasePanel { OnStartPanel = { failure.Node.AddChime("Failure") } }).InPlay(),
            failureText = failure.Body.AddText("", TextStyle.Body with { Size = 19f }, name: "Reason").Fill(Theme.Large, 80f, Theme.Large, 64f),
            OnResult = { outcome => Fill(result.Body, outcome) },
        });
    }

    static void Leave(Dialog dialog, Action leave)
    {
        // Locked before the call, so that a second press cannot leave twice while the dialog is
        // still on screen.
        dialog.Node.Require<Group>().Interactable = false;
        leave();
    }

    /// <summary>
    /// Adds a new column and clears nothing, so it relies on running once for a dialog.
    /// </summary>
    static void Fill(Node body, MissionResult result)
    {
        // The last inset keeps the column off the button row at the foot of the dialog.
        var column = body.AddColumn("Summary", 6f, gather: 0.5f).Fill(0f, 0f, 0f, Theme.ButtonHeight + Theme.Medium);
        column.AddText(result.Title, TextStyle.Heading with { Colour = Theme.Amber }).Node.Tall(28f);
        if (result.Text != "")
            column.AddText(result.Text, TextStyle.Body with { Size = 16f }).Node.Tall(66f);

        var podium = column.AddRow("Stars", 14f).Tall(96f);
        foreach (var (index, (description, earned)) in result.Stars.Index())
        {
            AddStar(podium, earned, (index + 1) * StarInterval);
            var line = column.AddWell("Star objective", opacity: 0.45f).Tall(38f);
            line.AddIcon(earned ? Icons.Tick : Icons.Close, earned ? Theme.Fern : Theme.Dust).At(Align.Left, 14f, 0f, 18f, 18f);
            line.AddText(description, TextStyle.Strong with { Size = 16f, Colour = earned ? Theme.Bone : Theme.Dust }, Align.Left)
                .Fill(44f, 0f, Theme.Small, 0f);
        }

        var pay = column.AddRow("Pay", 10f).Tall(56f);
        // A sum of zero is left out: 250 cash and no gold gives a single "+250".
        foreach (var (icon, amount) in new[] { (Icons.Cash, result.Cash), (Icons.Gold, result.Gold) }.Where(sum => sum.Item2 > 0))
        {
            pay.AddIcon(icon).Sized(40f, 40f);
            pay.AddWords($"+{amount}  ", TextStyle.Title);
        }
    }

    static void AddStar(Node podium, bool earned, float delay)
    {
        // The dark socket is drawn for a missed star too, so the podium shows how many there were
        // to earn.
        var socket = podium.AddIcon(Icons.Star, Theme.Night with { A = 0.8f }).Sized(84f, 84f).Node;
        if (!earned)
            return;

        var star = socket.AddIcon(Icons.GoldStar).Fill(-3f).Node;
        // Unscaled time lets the star grow even if the game's clock is stopped, and the overshoot
        // takes it past full size before it settles.
        star.Add(new TweenAnimation(StarSeconds, t => star.LocalScale = new Vector3(t))
        {
            Ease = Ease.Overshoot,
            Delay = delay,
            Unscaled = true,
            PlayOnEnable = true,
        });
    }
}
