namespace Verdanholm.Content.Screens;

/// <summary>The colours of a button: its face from top to bottom, and what is written on it.</summary>
public sealed record ButtonStyle(Colour Top, Colour Bottom, Colour Ink)
{
    /// <summary>The one thing that a screen wants done.</summary>
    public static ButtonStyle Primary { get; } = new(Colour.Hex(0xFFC550), Colour.Hex(0xEC8F1E), Colour.Hex(0x2E1A04));

    public static ButtonStyle Plain { get; } = new(Colour.Hex(0x3F4643), Colour.Hex(0x2A302E), Theme.Bone);

    /// <summary>Something for free.</summary>
    public static ButtonStyle Reward { get; } = new(Colour.Hex(0x93D257), Colour.Hex(0x559A30), Colour.Hex(0x102405));

    /// <summary>A price in gold, whose coin would be lost on amber.</summary>
    public static ButtonStyle ForGold { get; } = new(Colour.Hex(0x3A9AD0), Colour.Hex(0x1F6398), Theme.Bone);

}
