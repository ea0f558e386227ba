/*
 * Builds the landmark models, each from a recipe that Make runs once per reach with a new
 * Modeller. Arch and SeaStack pile up overlapping rocks and then band the whole mesh; the others
 * are put together from lathes, blobs and tubes. The number of reaches decides which details
 * occur: one gives Near alone, and with two the third value of By goes unread, so the skeleton has
 * zeros there.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Land;
using static Verdanholm.Content.Island.Models.Modeller;

namespace Verdanholm.Content.Island.Models;

/// <summary>The models that stand at the landmarks.</summary>
static class Monuments
{
    /// <summary>
    /// Measured to the centre of a foot. The blocks there have a radius of about 10, so the opening
    /// is narrower.
    /// </summary>
    public const float ArchHalfSpan = 32f;

    static readonly float[] Reaches = [420f, 2200f];
    static readonly Colour Bone = Colour.Hex(0xFFEBC4);

    public static SceneryModel Arch() => Make("Stone arch", Reaches, m =>
    {
        const int Blocks = 15;
        for (int i = 0; i < Blocks; i++)
        {
            // Half a turn from foot to foot: i = 0 stands at x = 32 on the ground, and i = 7 is
            // the crown, 50 up and with smaller radii.
            var (rise, run) = float.SinCosPi(i / (Blocks - 1f));
            var size = new Vector3(10.5f, 11f, 12f) - new Vector3(1f, 4f, 4f) * rise;
            m.Rock(new Vector3(run * ArchHalfSpan, rise * 50f, 0f), size, Rocks.Sandstone, Rocks.Dust);
        }

        m.Stratify(0, 5f);
    });

    public static SceneryModel SeaStack() => Make("Sea stack", Reaches, m =>
    {
        for (int i = 0; i < 8; i++)
        {
            var radii = new Vector3(21f - i * 1.4f, 15f, 19f - i * 1.1f);
            m.Rock(new Vector3(i % 2 * 2f, i * 8.5f, 0f), radii, Rocks.Granite, i < 6 ? Rocks.Granite : Rocks.Moss);
        }

        m.Stratify(0, 7f);
    });

    public static SceneryModel BasaltColumns() => Make("Basalt columns", [900f], m =>
    {
        for (int i = 0; i < 44; i++)
        {
            var foot = MeshBuilder.Around(i * GoldenTurn) * MathF.Sqrt(i) * 2.5f;
            // Falls from about 27 in the middle to 2.7 at the rim, where the dice can take off
            // another 2. More columns or a steeper fall could push tops below the ground.
            float height = 27f - MathF.Sqrt(i) * 3.7f + m.Dice.Range(-2f, 2f);
            m.Use(Swatch.Stone, Rocks.Basalt * m.Dice.Range(1.3f, 1.9f)).Lathe(foot, 6, new(2.6f, -6f), new(2.6f, height - 0.3f));
            // The lid starts 0.02 lower and narrower than the top of the shaft, so no gap shows
            // between them.
            m.Use(Swatch.Stone, m.Dice.Chance(0.3f) ? Rocks.Moss : Rocks.Granite).Lathe(foot, 6, new(2.58f, height - 0.32f), new(0f, height));
        }
    });

    /// <summary>What is left of a giant, along X: a ribcage to walk through, a tail, and a neck that ends in the skull.</summary>
    public static SceneryModel Skeleton() => Make("Skeleton", [260f, 900f], m =>
    {
        static Vector3 Spine(float x) => new(x, 0.2f + 19f * MathF.Exp(-x * x / 620f), MathF.Sin(x / 20f) * x * x / 260f);
        var bones = m.Use(Swatch.Stone, Bone);
        for (float x = -46f; x <= 42f; x += 2.75f)
        {
            float size = 1.9f - MathF.Abs(x) / 42f;
            bones.Blob(Spine(x), new Vector3(2f, size, size), m.By(5, 4, 0));
            bones.Tube(Spine(x), Spine(x) + new Vector3(-0.6f, size * 2.3f, 0f), size * 0.5f, 0.15f, 3);
        }

        for (int rib = 0; rib < 14; rib++)
        {
            var root = Spine(rib / 2 * 5.5f - 16.5f);
            float side = rib % 2 * 2f - 1f;
            // The drop ends at (cos 0.68π - 1) * 0.68, about -1.04 times the root's height, so a
            // rib's tip ends just below y = 0 however high the spine is there.
            Vector3 Curve(float t) =>
                root + new Vector3(-0.1f * t, (float.CosPi(t * 0.68f) - 1f) * 0.68f, side * float.SinPi(t * 0.68f) * 0.62f) * root.Y;
            bones.Tube(Curve, t => 0.95f - 0.5f * t, m.By(5, 3, 0), m.By(7, 4, 0));
        }

        Skull(m, Spine(42f) + new Vector3(4f, 1.6f, 0f));
    });

    public static SceneryModel Nest() => Make("Nest", [300f], m =>
    {
        m.Use(Swatch.Bark, Colour.Hex(0xB8975A))
            .Lathe(Vector3.Zero, 11, new(4.4f, -0.6f), new(3.5f, 1f), new(2.7f, 1f), new(2f, 0.35f), new(0f, 0.3f));
        for (int egg = 0; egg < 5; egg++)
            m.Use(Swatch.Stone, Colour.Hex(0xE6F2E2)).Blob(MeshBuilder.Around(egg / 5f) * 1.15f + Vector3.Up, new Vector3(0.62f, 0.88f, 0.62f), 8);
    });

    static void Skull(Modeller m, Vector3 at)
    {
        m.Use(Swatch.Stone, Bone).Blob(at, new Vector3(4f, 3.2f, 2.9f), 8).Blob(at + new Vector3(4.5f, -0.6f, 0f), new Vector3(4.4f, 1.9f, 2.1f), 8);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Dark blobs that stand about 0.1 out of the skull's surface and so read as eye
            // sockets.
            m.Use(Swatch.Stone, Rocks.Basalt * 0.5f).Blob(at + new Vector3(0.8f, 0.9f, side * 2.3f), new Vector3(1.2f, 1f, 0.55f), 6);
            for (float x = 3f; x < 8f; x += 1f)
                m.Use(Swatch.Stone, Bone).Tube(at + new Vector3(x, -1.3f, side * 1.5f), at + new Vector3(x, -3f, side * 1.7f), 0.35f, 0f, 3);
        }
    }
}
