/*
 * Builds the menu's opening page under the given canvas and returns it as a panel. A click on its
 * button, or Enter, runs the caller's begin action; hiding the page is not done here.
 */
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The first thing the menu shows in a run: the logo beside the animal, until a click.</summary>
static class TitleScreen
{
    public static BasePanel Add(Node canvas, Action begin)
    {
        var screen = canvas.AddBox("Title");
        screen.AddFade(Theme.Night with { A = 0.8f }, Align.Left).Along(Align.Left, 760f);
        screen.AddBox("Begin").Add(new Button { Shortcut = Key.Enter, Clicked = { begin } });

        var column = screen.AddBox("Lettering").At(Align.Left, 40f, 20f, 520f, 350f);
        column.AddIcon(Logo.Full, name: "Logo").Along(Align.Top, 252f);
        var prompt = column.AddText("CLICK TO BEGIN", TextStyle.Heading with { Tracking = 0.22f }).Along(Align.Bottom, 40f);
        // As t goes from 0 to 1 the prompt fades from full to half opacity.
        prompt.Node.Sway(1.1f, t => prompt.Alpha = Scalar.Lerp(1f, 0.5f, t));
        return screen.AsPanel(new BasePanel());
    }
}
