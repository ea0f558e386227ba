using Verdanholm.Content.Screens;
using Verdanholm.Engine.UI;

namespace Verdanholm.Content.Story;

/// <summary>Keeps its box over a control, and darkens the screen all round it.</summary>
sealed class Spotlight(Box target) : Component
{
    const float Gap = 7f;

    /// <summary>More than any screen measures.</summary>
    const float Shade = 3000f;

    /// <summary>Small, because the shade round the hole has square corners.</summary>
    const float RimRadius = 5f;

    static readonly Colour Dark = Theme.Night with { A = 0.62f };

    public static Node Add(Node parent, Box target)
    {
        var hole = parent.AddBox("Spotlight");

        // Four plain bands out past the screen's edges. A rim as wide as the screen would be painted as one picture of
        // that size, which a software renderer repaints every frame.
        Band(hole, new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(1f, 0.5f), new Vector2(Shade, 2f * Shade));
        Band(hole, new Vector2(1f, 0f), new Vector2(1f, 1f), new Vector2(0f, 0.5f), new Vector2(Shade, 2f * Shade));
        Band(hole, new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 0f), new Vector2(0f, Shade));
        Band(hole, new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 1f), new Vector2(0f, Shade));
        var rim = hole.AddRim(Theme.Amber, RimRadius, 3f);
        rim.Node.Sway(0.5f, t => rim.Alpha = Scalar.Lerp(1f, 0.45f, t));
        hole.Add(new Spotlight(target));
        return hole;
    }

    /// <summary>A band along one edge of the hole; its size adds to the edge's own length.</summary>
    static void Band(Node hole, Vector2 min, Vector2 max, Vector2 pivot, Vector2 size) =>
        hole.AddPatch(Dark, name: "Shade").Node.Anchor(min, max, pivot, Vector2.Zero, size);

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var (screen, rect) = (Node.Parent!.Require<Box>(), target.ScreenRect);
        var local = new Rect(screen.ToLocal(rect.Min), screen.ToLocal(rect.Max)).Grow(Gap);
        Node.At(Align.Centre, local.Centre.X, local.Centre.Y, local.Width, local.Height);
    }
}
