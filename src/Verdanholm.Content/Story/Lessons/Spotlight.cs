using Verdanholm.Content.Screens;
using Verdanholm.Engine.UI;

namespace Verdanholm.Content.Story;

/// <summary>Keeps its box over a control, and darkens the screen all round it.</summary>
sealed class Spotlight(Box target) : Component
{
    const float Gap = 7f;

    /// <summary>More than any screen measures.</summary>
    const float Shade = 3000f;

    public static Node Add(Node parent, Box target)
    {
        var hole = parent.AddBox("Spotlight");
        hole.AddRim(Theme.Night with { A = 0.62f }, Shade + Theme.PlateRadius, Shade).Fill(-Shade);
        var rim = hole.AddRim(Theme.Amber, Theme.PlateRadius, 3f);
        rim.Node.Sway(0.5f, t => rim.Alpha = Scalar.Lerp(1f, 0.45f, t));
        hole.Add(new Spotlight(target));
        return hole;
    }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var (screen, rect) = (Node.Parent!.Require<Box>(), target.ScreenRect);
        var local = new Rect(screen.ToLocal(rect.Min), screen.ToLocal(rect.Max)).Grow(Gap);
        Node.At(Align.Centre, local.Centre.X, local.Centre.Y, local.Width, local.Height);
    }
}
