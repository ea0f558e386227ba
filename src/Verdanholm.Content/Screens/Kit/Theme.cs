using Verdanholm.Engine.UI;

namespace Verdanholm.Content.Screens;

/// <summary>The one look of every screen: dark stone, amber accents and bone-white text. Lengths are canvas units.</summary>
public static class Theme
{
    public const float Tiny = 4f;
    public const float Small = 8f;
    public const float Medium = 16f;
    public const float Large = 24f;

    /// <summary>Between the window's edge and anything on it.</summary>
    public const float Margin = 28f;

    public const float PlateRadius = 14f;
    public const float ControlRadius = 9f;

    /// <summary>A corner radius that makes a pill or a disc of any box.</summary>
    public const float Round = 1000f;

    public const float ButtonHeight = 52f;

    /// <summary>Short enough for a panel to be fully open before a pause stops time.</summary>
    public const float PanelSeconds = 0.22f;

    public static Colour Night => Colour.Hex(0x0C0F0E);
    public static Colour Stone => Colour.Hex(0x1C201F);
    public static Colour LightStone => Colour.Hex(0x303634);
    public static Colour Bone => Colour.Hex(0xF3EBD8);
    public static Colour Dust => Colour.Hex(0xADAA9B);
    public static Colour Amber => Colour.Hex(0xFFB83D);
    public static Colour Ember => Colour.Hex(0xE07F16);
    public static Colour Fern => Colour.Hex(0x86C74E);
    public static Colour Blood => Colour.Hex(0xE0483A);
    public static Colour Lagoon => Colour.Hex(0x4DB8E8);
    public static Colour Mist => Colour.Hex(0xBDEBF0);

    /// <summary>The thin light edge of plates and wells.</summary>
    public static Colour Edge => Bone with { A = 0.13f };

    /// <summary>Keeps text and icons readable over the world.</summary>
    public static Echo Shadow => new(Colour.Black with { A = 0.55f }, new Vector2(0f, -1.5f));
}
