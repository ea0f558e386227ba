using Verdanholm.Content.Effects;
using Verdanholm.Content.Island.Models;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Island.Finds;

/// <summary>How the island's eggs, amber rocks and drops look. They glow a little, to be found in grass and at night.</summary>
static class FindModels
{
    static readonly Colour Gilt = Colour.Hex(0xFFC23A);

    public static Material Matte { get; } = new(Shader.Lit);

    public static Material Gleaming { get; } = new(Shader.Lit) { ["_Specular"] = 0.9f, ["_Gloss"] = 0.8f, ["_Emission"] = 0.45f };

    public static Mesh Egg { get; } = Lay(16);
    public static Mesh Nest { get; } = Weave(twigs: 18);
    public static Mesh Rock { get; } = AmberRock(Detail.Near);
    public static Mesh Crystals { get; } = Grow(sides: 5);

    /// <summary>What stands for each of them far off, where it is hardly more than a speck.</summary>
    public static (Mesh Egg, Mesh Nest, Mesh Rock, Mesh Crystals) Specks { get; } =
        (Lay(6), Weave(twigs: 0), AmberRock(Detail.Middle), Grow(sides: 3));

    /// <summary>
    /// Six lumps wind outwards in a spiral: lump i lies 0.38 of a turn past the last, at a distance
    /// growing from 0.8 to 2.55.
    /// </summary>
    public static Mesh Rubble { get; } = Carve(
        "Rubble", Rocks.Basalt * 1.5f, [.. Enumerable.Range(0, 6).Select(i => (MeshBuilder.Around(i * 0.38f) * (0.8f + i * 0.35f), new Vector3(0.8f, 0.45f, 0.7f)))], Detail.Near);

    /// <summary>
    /// The outline runs from the centre of the underside round the raised rim to the centre of the
    /// top. The lathe leaves the coin lying flat, so it is then turned 90 degrees to stand on its
    /// edge.
    /// </summary>
    public static Mesh Coin { get; } = new MeshBuilder { Colour = Gilt }
        .Lathe(Vector3.Zero, 14, new(0f, -0.07f), new(0.52f, -0.07f), new(0.58f, -0.14f), new(0.72f, -0.1f), new(0.72f, 0.1f), new(0.58f, 0.14f), new(0.52f, 0.07f), new(0f, 0.07f))
        .Move(0, Vector3.Zero, Quaternion.Euler(90f, 0f, 0f))
        .Build("Coin");

    public static Mesh Notes { get; } = Bundle();

    public static ParticleStyle Motes { get; } = new(ParticlePictures.Drop)
    {
        Rate = 4f,
        Capacity = 12,
        Life = (1.8f, 2.8f),
        Size = (0.3f, 0.55f),
        Speed = (2f, 3.6f),
        Source = Bounds.Around(Vector3.Up * 1.5f, new Vector3(1.6f, 1f, 1.6f)),
        Colour = Colour.Hex(0xFFE08A),
        Glows = true,
    };

    /// <summary>
    /// Rate 0 stops the steady flow inherited from Motes, and the capacity must be no less than the
    /// burst for all 24 to show.
    /// </summary>
    public static ParticleStyle Sparks { get; } = Motes with { Rate = 0f, Burst = 24, Capacity = 24, Life = (0.4f, 0.8f), Speed = (6f, 12f), Spread = 1f, Drag = 3f };

    static MeshVertex Speckle(MeshVertex vertex)
    {
        // Height is mixed into both noise coordinates, so that spots vary up the shell instead of
        // running down it as stripes. Below 0.2 the vertex stays gilt, above 0.45 it is fully
        // orange.
        float spot = Noise.Smooth(vertex.Position.X * 3.1f + vertex.Position.Y * 2.3f, vertex.Position.Z * 3.1f - vertex.Position.Y * 1.7f);
        return vertex with { Colour = Colour.Lerp(Gilt, Colour.Hex(0xC8641A), Scalar.SmoothStep(0.2f, 0.45f, spot)) };
    }

    static Mesh AmberRock(Detail detail) =>
        Carve("Amber rock", Rocks.Basalt * 1.5f, [(Vector3.Up * 1.2f, new(2.7f, 2.6f, 2.5f)), (new(2.2f, 0.3f, 1f), new(1.3f))], detail);

    /// <summary>
    /// The function narrows the upper half and widens the lower: at 0.5 up it gives 0.925, at 0.5
    /// down 1.075, and 1 at the poles and the middle. The egg's lowest point, 1.5 - 1.25 = 0.25,
    /// sinks just into the nest's floor at 0.3.
    /// </summary>
    static Mesh Lay(int segments) => new MeshBuilder { Colour = Gilt }
        .Blob(Vector3.Up * 1.5f, new Vector3(0.95f, 1.25f, 0.95f), segments, towards => 1f - 0.2f * towards.Y * (1f - towards.Y * towards.Y))
        .Reshape(0, Speckle)
        .Build("Golden egg");

    static Mesh Weave(int twigs)
    {
        var dice = new Dice(Dice.SeedOf("Twigs"));
        var nest = new MeshBuilder { Colour = Colour.Hex(0x6E5030) }.Lathe(Vector3.Zero, twigs > 0 ? 10 : 6, new(2.3f, -0.6f), new(1.7f, 0.55f), new(1.1f, 0.35f), new(0f, 0.3f));
        for (int twig = 0; twig < twigs; twig++)
        {
            // Draws twice from the dice per call, so adding or reordering calls reshapes the whole
            // nest. A twig spans 0.22 of a turn, about four of the 18 steps, and so overlaps its
            // neighbours.
            Vector3 End(float turn) => MeshBuilder.Around(turn) * dice.Range(1.7f, 2.3f) + Vector3.Up * dice.Range(0.3f, 0.9f);
            nest.Colour = Colour.Hex(0xC2A060) * dice.Range(0.7f, 1.1f);
            nest.Tube(End((float)twig / twigs), End((float)twig / twigs + 0.22f), 0.15f, 0.08f, 3);
        }
        return nest.Build("Twig nest");
    }

    static Mesh Carve(string name, Colour colour, (Vector3 Centre, Vector3 Radii)[] lumps, Detail detail)
    {
        // The name is also the seed: renaming a mesh changes its shape, and both details of the
        // amber rock start from the same seed.
        var modeller = new Modeller(detail, Dice.SeedOf(name));
        foreach (var (centre, radii) in lumps)
            modeller.Rock(centre, radii, colour, colour * 1.2f);
        return modeller.Mesh.Build(name);
    }

    static Mesh Grow(int sides)
    {
        var dice = new Dice(Dice.SeedOf("Crystals"));
        var crystals = new MeshBuilder();
        for (int i = 0; i < 9; i++)
        {
            // Marks where this crystal's vertices begin, so that Move tilts it alone and not those
            // before it.
            int first = crystals.VertexCount;
            // The draws don't depend on the number of sides, so the far version has the same nine
            // crystals in the same places.
            float length = dice.Range(3.1f, 4f), girth = dice.Range(0.38f, 0.6f);
            crystals.Colour = Colour.Lerp(Colour.Hex(0xF07A10), Gilt, dice.Value());
            crystals.Lathe(Vector3.Zero, sides, new(girth * 0.6f, 0f), new(girth, length - 0.8f), new(0f, length))
                .Move(first, Vector3.Up, Quaternion.Euler(10f + 8f * i, 137f * i, 0f));
        }
        return crystals.Build("Amber");
    }

    static Mesh Bundle()
    {
        var notes = new MeshBuilder { Colour = Colour.Hex(0x74C248) }.Box(Vector3.Zero, new Vector3(1.6f, 0.85f, 0.3f));
        notes.Colour = Colour.Hex(0xF3EBD8);
        // The band is 0.05 higher and deeper than the wad, so its faces stand proud instead of
        // flickering against the green ones.
        return notes.Box(Vector3.Zero, new Vector3(0.4f, 0.9f, 0.35f)).Move(0, Vector3.Zero, Quaternion.Euler(0f, 0f, 14f)).Build("Notes");
    }
}
