/*
 * Builds loose stones, cliff ledges, a sandstone pillar and a log, and holds stone colours that
 * the monuments use too. Calls of Rock within a model take from the same dice in turn, so the
 * rocks that coarser levels leave out come last and the ones before them keep their shape. Make
 * seeds those dice from the model's name, so renaming a model also reshapes its rocks.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
using static Verdanholm.Content.Island.Models.Modeller;

namespace Verdanholm.Content.Island.Models;

/// <summary>Stone of every size, and fallen timber.</summary>
static class Rocks
{
    public static readonly Colour Granite = Colour.Hex(0xA9A396);
    public static readonly Colour Moss = Colour.Hex(0x76A040);
    public static readonly Colour Sandstone = Colour.Hex(0xD4845A);
    public static readonly Colour Dust = Colour.Hex(0xEAB184);
    public static readonly Colour Basalt = Colour.Hex(0x524B4D);

    public static SceneryModel Boulder(string name, Colour colour, Colour cap) => Make(name, [130f, 380f, 900f], m =>
    {
        m.Rock(Vector3.Up * 0.8f, new Vector3(4.4f, 3.4f, 3.8f), colour, cap);
        if (m.Detail != Detail.Far)
            m.Rock(new Vector3(4.2f, 0.2f, 1.6f), new Vector3(1.9f, 1.5f, 1.7f), colour, cap);
    });

    public static SceneryModel Stones() => Make("Stones", [25f, 70f, 200f], m =>
    {
        for (int i = 0; i < 3; i++)
            m.Rock(MeshBuilder.Around(i * GoldenTurn) * i * 1.1f, new Vector3(1f, 0.6f, 0.8f) * (1f - i * 0.27f), Granite, Granite * 1.1f);
    }) with
    { CastsShadow = false };

    /// <summary>Ledges that break up a cliff face.</summary>
    public static SceneryModel Crag(string name, Colour colour, Colour cap) => Make(name, [170f, 600f, 1500f], m =>
    {
        for (int i = 0; i < m.By(3, 3, 2); i++)
            m.Rock(Vector3.Down * (1f + i * 4.4f), new Vector3(8f, 3.6f, 7f) + new Vector3(1.8f, 0.3f, 1.8f) * i, colour * (1f - i % 2 * 0.12f), cap);
    });

    public static SceneryModel Hoodoo() => Make("Hoodoo", [180f, 500f, 1400f], m =>
    {
        // A neck of radius 2.9 under a flat drum of radius 5 makes the top overhang.
        ReadOnlySpan<(float Height, float Radius, float Thickness)> drums = [(2f, 6f, 7f), (10f, 4f, 7f), (18f, 2.9f, 6.5f), (23.5f, 5f, 2.4f)];
        foreach (var (height, radius, thickness) in drums)
            m.Rock(Vector3.Up * height, new Vector3(radius, thickness, radius), Sandstone, Dust);
        m.Stratify(0, 3f);
    });

    public static SceneryModel Log() => Make("Fallen log", [110f, 300f], m =>
    {
        Vector3 from = new(-9f, 0.3f, 0f), to = new(9f, 0.2f, 0f);
        // A radius of zero at exactly t = 0 and t = 1 closes the ends. Moss is mixed in by how far
        // a normal faces up, 0.9 at the top and none at normal.Y = 0.25, so the normals must be
        // smoothed first.
        m.Use(Swatch.Bark, Colour.Hex(0x9C744C))
            .Tube(t => Vector3.Blend(from, to, t * 3f - 1f) + to * t * 0.05f, t => t is 0f or 1f ? 0f : 1.3f, m.By(7, 5, 5), 3)
            .SmoothNormals()
            .Reshape(0, vertex => vertex with { Colour = Colour.Lerp(vertex.Colour, Moss, vertex.Normal.Y * 1.2f - 0.3f) with { A = 0f } });
        // Added after Reshape, which starts at vertex 0 and would tint these with moss as well.
        for (int i = 0; i < m.By(4, 0, 0); i++)
            m.Use(Swatch.Stone, Colour.Hex(0xF0A040)).Blob(new Vector3(i * 1.1f - 4f, 0.6f + i % 2 * 0.4f, 1.2f), new Vector3(0.6f, 0.14f, 0.6f), 5);
    });
}
