/*
 * Builds corals, sponges and kelp at two levels, because Reaches has two entries and By therefore
 * gives its first or second value. The zeros in third place need real values before a third reach
 * is added.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
using static Verdanholm.Content.Island.Models.Modeller;

namespace Verdanholm.Content.Island.Models;

/// <summary>What grows on the sea floor. The corals are white, and each is tinted where it is placed.</summary>
static class SeaLife
{
    static readonly float[] Reaches = [70f, 230f];

    public static SceneryModel Staghorn() => Make("Staghorn coral", Reaches, m =>
    {
        for (int i = 0; i < m.By(8, 6, 0); i++)
        {
            var fork = MeshBuilder.Around(i * GoldenTurn) * (1.7f - i * 0.17f) + Vector3.Up * (1.1f + i * 0.13f);
            // The middle level has no tines, so its branches are 1.6 times as long to make up for
            // their reach.
            m.Use(Swatch.Stone, Colour.White * 0.8f).Tube(Vector3.Down * 0.3f, fork * m.By(1f, 1.6f, 0f), 0.34f, 0.22f, 3);
            for (int tine = 0; tine < m.By(3, 0, 0); tine++)
                m.Use(Swatch.Stone, Colour.White).Tube(fork * 0.95f, fork * 1.3f + Vector3.Up * 0.7f + m.Dice.OnUnitSphere() * 0.7f, 0.22f, 0.07f, 3);
        }
    }) with
    { CastsShadow = false };

    public static SceneryModel CoralHead() => Make("Coral head", Reaches, m =>
    {
        m.Use(Swatch.Canopy, Colour.White).Blob(Vector3.Up * 0.4f, new Vector3(2.1f, 1.6f, 2.1f), m.By(8, 5, 0));
        // The profile goes up a thin stalk and out to a flat table of radius 2.5, then closes at
        // the centre.
        m.Use(Swatch.Canopy, Colour.White)
            .Lathe(new Vector3(2.6f, 0f, 1f), m.By(8, 5, 0), new(0.5f, -0.5f), new(0.6f, 1.4f), new(2.5f, 2.2f), new(0f, 2.1f));
    }) with
    { CastsShadow = false };

    public static SceneryModel Sponges() => Make("Tube sponges", Reaches, m =>
    {
        // Heights fall from 3.4 to 1.4 as the tubes move outwards, so the middle level loses the
        // two shortest.
        for (int i = 0; i < m.By(5, 3, 0); i++)
        {
            float height = 3.4f - i * 0.5f;
            var foot = MeshBuilder.Around(i * GoldenTurn) * MathF.Sqrt(i) * 0.7f;
            m.Use(Swatch.Stone, Colour.White).Lathe(foot, m.By(6, 4, 0), new(0.25f, -0.4f), new(0.55f, height * 0.7f), new(0.42f, height));
        }
    }) with
    { CastsShadow = false };

    public static SceneryModel Kelp() => Make("Kelp", Reaches, m =>
        m.Rosette(new FrondStyle(Swatch.Needles, Colour.Hex(0x9DAA3C), 13f, 2.6f, 22f) { Fold = 0f }, Vector3.Zero, m.By(6, 4, 0), 82f, 98f))
        with
    { Sway = 1.6f, CastsShadow = false };
}
