/*
 * Holds the shared presets of font, size, colour, tracking and wrapping that Kit.AddText copies
 * onto a label. A with expression makes a new record, so varying a preset leaves the shared one as
 * it was.
 */
using Verdanholm.Engine.UI.Text;

namespace Verdanholm.Content.Screens;

/// <summary>The type scale. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(Font Font, float Size, Colour Colour, float Tracking = 0f, bool Wraps = false)
{
    public static TextStyle Banner { get; } = new(Font.Display, 48f, Theme.Bone, 0.03f);
    public static TextStyle Title { get; } = new(Font.Display, 28f, Theme.Bone, 0.06f);
    public static TextStyle Heading { get; } = new(Font.Display, 20f, Theme.Bone, 0.04f);
    public static TextStyle Strong { get; } = new(Font.SemiBold, 18f, Theme.Bone);
    /// <summary>
    /// Wraps, for running text; Kit.AddWords turns that off for its single line.
    /// </summary>
    public static TextStyle Body { get; } = new(Font.Regular, 17f, Theme.Bone, Wraps: true);
    public static TextStyle Note { get; } = new(Font.SemiBold, 14f, Theme.Dust, Wraps: true);

    /// <summary>A few spaced capitals over or beside something.</summary>
    public static TextStyle Caption { get; } = new(Font.Bold, 13f, Theme.Amber, 0.14f);
}
