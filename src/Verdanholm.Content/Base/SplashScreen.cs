/*
 * Builds the opening logo screen and returns its node, with an empty version label for the caller
 * to fill. Hiding it again is left to whoever holds the node.
 */
using Verdanholm.Content.Screens;
using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;

namespace Verdanholm.Content.Base;

/// <summary>The logo that the game opens with.</summary>
static class SplashScreen
{
    const float RiseSeconds = 0.7f;

    public static Node Add(Node canvas, out Label version)
    {
        var splash = canvas.AddPatch(Theme.Night, name: "Logo").Node;
        splash.AddGlow(Theme.Ember with { A = 0.1f }, 160f).At(Align.Centre, 0f, 70f, 420f, 240f);
        var mark = splash.AddIcon(Logo.Full, name: "Mark").At(Align.Centre, 0f, 50f, 700f, 340f);
        version = splash.AddText("", TextStyle.Note, Align.Right, "Version").At(Align.BottomRight, -Theme.Margin, Theme.Medium, 200f, 24f);

        // Runs when the splash is enabled. The mark starts at 0.35 and not at 0, so it can be seen
        // from the start.
        splash.Add(new TweenAnimation(RiseSeconds, t => mark.Alpha = float.Lerp(0.35f, 1f, t)) { PlayOnEnable = true });
        return splash;
    }
}
