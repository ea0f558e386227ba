using Verdanholm.Engine.UI;
using Verdanholm.Engine.UI.Vectors;
using static Verdanholm.Engine.UI.Vectors.Shape;

namespace Verdanholm.Content.Screens;

/// <summary>Markers in their own colours, since neither the map nor the world tints them.</summary>
static class HudIcons
{
    public static Sprite Goal { get; } = Sheet
        .Fill(Circle(32f, 32f, 31f), Theme.Night with { A = 0.75f })
        .Fill(Arc(32f, 32f, 27f, 5f), Theme.Amber)
        .Fill(Star(32f, 32f, 17f, 12f, 4), Colour.Hex(0xFFDD8A), Theme.Ember);

    public static Sprite Player { get; } = Sheet
        .Fill(Dart.Grown(6f), Theme.Night)
        .Fill(Dart.Grown(2f), Colour.White, Theme.Bone);

    public static Sprite Landmark { get; } = Sheet
        .Fill(Circle(32f, 32f, 31f), Theme.Night)
        .Fill(Circle(32f, 32f, 21f), Theme.Bone);

    /// <summary>Four corners of a ring, white to be tinted.</summary>
    public static Sprite Reticle { get; } = Sheet.Fill(
        Enumerable.Range(0, 4).Aggregate(Circle(32f, 32f, 3.5f), (all, i) => all + Arc(32f, 32f, 27f, 4.5f, 90f * i + 18f, 90f * i + 72f)),
        Colour.White);

    /// <summary>A thin crescent with a point, along the top of its sheet.</summary>
    public static Sprite Threat { get; } = new Drawing(160f, 48f)
        .Fill(Path("M 2 46 Q 34 20 68 16 L 80 1 92 16 Q 126 20 158 46 Q 80 14 2 46"), Colour.Hex(0xFF6A52), Theme.Blood);

    static Drawing Sheet => new(64f, 64f);
    static Shape Dart => Path("M 32 8 L 51 53 32 43 13 53");
}
