/*
 * Draws the title art as two vector sprites, one with the picture above the lettering and one with
 * the lettering alone. Emblem paints onto the sheet it is given and hands it on to Name, so the
 * letters lie over the picture. Y grows downwards on a sheet 640 units wide, and later fills cover
 * earlier ones.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Engine.UI.Text;
using Verdanholm.Engine.UI.Vectors;
using static Verdanholm.Engine.UI.Vectors.Shape;

namespace Verdanholm.Content.Screens;

/// <summary>The game's logo: a long-neck and a volcano against the low sun, over the name in carved bone.</summary>
public static class Logo
{
    const float Width = 640f;
    const float Middle = Width / 2f;
    const float Horizon = 178f;
    const float Baseline = 258f;

    public static Sprite Full { get; } = Name(Emblem(new Drawing(Width, 310f)), Baseline);

    /// <summary>The name alone.</summary>
    public static Sprite Wordmark { get; } = Name(new Drawing(Width, 130f), 82f);

    static Drawing Emblem(Drawing sheet)
    {
        // The silhouettes stand on or near Horizon at 178, and the closing cut at 182 takes off
        // what hangs lower. The sun, centred at 150 with a radius of 140, would otherwise reach
        // down to 290, behind the name.
        var dark = Colour.Hex(0x10201A);
        var smoke = Circle(400f, 92f, 7f) + Circle(407f, 81f, 9f) + Circle(420f, 72f, 12f) + Circle(438f, 66f, 15f);
        var volcano = Path("M 310 180 Q 366 152 386 102 L 394 105 400 101 408 103 Q 428 146 476 166 L 476 180");
        return sheet
            .Fill(Circle(Middle, 150f, 140f), Colour.Hex(0xFFDE78), Colour.Hex(0xC8380C))
            .Shade(Circle(Middle, 150f, 104f), Colour.Hex(0xFFF6C8, 0.55f), Colour.Hex(0xFFB040, 0f))
            .Shade(smoke, Colour.Hex(0xD87A28, 0.5f))
            .Shade(volcano, Colour.Hex(0x9A4418), Colour.Hex(0xB8541A))
            .Shade(Silhouettes.Conifer.Scaled(0.56f).Moved(198f, Horizon) + Silhouettes.Conifer.Scaled(0.38f).Moved(216f, Horizon), dark)
            .Shade(Silhouettes.Palm.Scaled(0.5f).Moved(436f, Horizon), dark)
            .Shade(Silhouettes.LongNeck.Scaled(1.22f).Moved(312f, Horizon - 4f), dark)
            .Shade(Silhouettes.Flyer.Scaled(0.36f).Moved(262f, 66f) + Silhouettes.Flyer.Scaled(0.22f).Moved(296f, 46f), dark)
            .Shade(Path("M 170 178 Q 320 160 470 178 L 470 190 170 190"), dark)
            .Cut(Rectangle(0f, Horizon + 4f, Width, 200f));
    }

    static Drawing Name(Drawing sheet, float baseline)
    {
        var name = Centred(Font.Display.Lettering("VERDANHOLM", 90f, 0.02f), baseline);
        var motto = Centred(Font.Bold.Lettering("ISLE OF GIANTS", 17f, 0.5f), baseline + 37f);
        var rule = Path("M 50 0 L 180 -1.3 180 1.3").Moved(0f, baseline + 31f);
        // Growing the letters by 4 and adding a copy 4 lower gives a rim about 4 wide above and 8
        // below, so the brown copy at 3.5 still lies inside it and shows as the letters'
        // thickness.
        var outline = name.Grown(4f);
        return sheet
            .Fill(outline + outline.Moved(0f, 4f), Colour.Hex(0x0E1713))
            .Fill(name.Moved(0f, 3.5f), Colour.Hex(0x8A6430))
            .Fill(name, Colour.Hex(0xFFFBEE), Colour.Hex(0xE6C88C))
            .Fill(motto.Moved(0f, 1.5f), Colour.Black with { A = 0.6f })
            .Fill(motto + rule + rule.Mirrored(Middle), Theme.Amber);
    }

    /// <summary>
    /// Moves by the middle of the measured bounds, so the result is centred whatever x the
    /// lettering starts from.
    /// </summary>
    static Shape Centred(Shape lettering, float baseline) => lettering.Moved(Middle - lettering.Bounds.Centre.X, baseline);
}
