/*
 * Puts a movement stick in the bottom left corner and a look stick in the bottom right. Both are
 * built alike, a rimmed well with a knob, and each TouchStick is given two input axes, the value
 * of a full tilt and the knob's box. Movement reaches 1 at full tilt, looking only FullLook.
 */
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>The two on-screen sticks, for play without a keyboard.</summary>
static class Sticks
{
    const float Diameter = 168f;
    const float Inset = 56f;
    const float Altitude = 184f;

    /// <summary>A full tilt turns the view by 125 degrees a second.</summary>
    const float FullLook = 0.5f;

    public static void Add(Node face)
    {
        Add(face.AddBox("MoveStick").At(Align.BottomLeft, Inset, Altitude, Diameter, Diameter), Icons.Footprint, Axis.Horizontal, Axis.Vertical, 1f);
        // The inset is negative because it is measured from the right edge, which makes the two
        // sticks mirror each other.
        Add(face.AddBox("LookStick").At(Align.BottomRight, -Inset, Altitude, Diameter, Diameter), Icons.Eye, Axis.MouseX, Axis.MouseY, FullLook);
    }

    static void Add(Node stick, Sprite icon, Axis across, Axis along, float fullTilt)
    {
        stick.AddWell(radius: Theme.Round, opacity: 0.35f).AddRim(Theme.Bone with { A = 0.3f }, Theme.Round, 2f);
        var knob = stick.AddPatch(Theme.Bone with { A = 0.85f }, Theme.Round, "Knob").Sized(64f, 64f);
        knob.Node.AddIcon(icon, Theme.Stone).Fill(17f);
        stick.Add(new TouchStick(across, along, fullTilt, knob.Box));
    }
}
