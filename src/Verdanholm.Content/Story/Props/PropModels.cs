/*
 * Builds shared meshes and materials once, in static initialisers; only Light makes a new material
 * at each call. The egg shapes all bend a surface with OnEgg, Shaft and Ring stack the walls of
 * Glow, and the remaining props are pieced together in the Model methods or, for the ember, from a
 * lumpy ball. Initialisers run from top to bottom, so Leaf and Speckles must stay above the
 * properties that read them.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Story;

/// <summary>The meshes and materials of the story's props. The keepsakes are about two and a half units across, round their origin.</summary>
static class PropModels
{
    static readonly Colour Leaf = Colour.Hex(0x5FB53C);

    static readonly Texture Speckles = Texture.Paint("Egg speckles", 128, 128, (u, v) =>
    {
        var (nearest, _, id) = Noise.Cells(u * 13f, v * 8f, 7);
        // The edges run backwards, so the blend is 1 near a cell's point and 0 away from it. The
        // id moves both edges and so sizes the spot: at 0.5 it is full teal up to 0.22 and plain
        // cream from 0.26.
        return Colour.Lerp(Colour.Hex(0xFFF4DA), Colour.Hex(0x2F9C8C), Scalar.SmoothStep(0.14f + id * 0.24f, 0.1f + id * 0.24f, nearest));
    });

    public static Material Speckled { get; } = new(Shader.Lit) { MainTexture = Speckles, TwoSided = true, ["_Emission"] = 0.35f, ["_Gloss"] = 0.5f };
    public static Material Painted { get; } = new(Shader.Lit) { TwoSided = true, ["_Emission"] = 0.45f, ["_Gloss"] = 0.5f, ["_Specular"] = 0.4f };
    public static Material Gem { get; } = new(Shader.Lit) { TwoSided = true, ["_Emission"] = 0.7f, ["_Gloss"] = 1f, ["_Specular"] = 1f };
    public static Material Molten { get; } = new(Shader.Lit) { ["_Emission"] = 3f };

    public static Mesh Egg { get; } = new MeshBuilder().Surface(18, 14, OnEgg).Build("Egg");
    public static Mesh EggSpeck { get; } = new MeshBuilder().Surface(8, 6, OnEgg).Build("Egg speck");

    /// <summary>The lower half of the egg, with a jagged edge.</summary>
    public static Mesh Shell { get; } = new MeshBuilder()
        .Surface(18, 7, (u, v) => OnEgg(u, v * (Scalar.RoundToInt(u * 18f) % 2 == 0 ? 0.48f : 0.6f)) + Vector3.Up * 0.4f)
        .Build("Eggshell");

    public static Mesh Fruit { get; } = ModelFruit();
    public static Mesh Fern { get; } = ModelFern();
    public static Mesh Amber { get; } = ModelAmber();
    public static Mesh Fossil { get; } = ModelFossil(sides: 8, ribs: 44);
    public static Mesh FossilSpeck { get; } = ModelFossil(sides: 4, ribs: 12);

    /// <summary>
    /// Colour follows the distance from the middle: orange at 1.3, dark crust at 1.8. Hollows
    /// therefore glow and bumps look burnt, and a change of the 1.5 radius needs new numbers in the
    /// blend.
    /// </summary>
    public static Mesh Ember { get; } = new MeshBuilder()
        .Blob(Vector3.Zero, new Vector3(1.5f), 9, direction => 1f + 0.35f * Lumps(direction))
        .Reshape(0, vertex => vertex with { Colour = Colour.Lerp(Colour.Hex(0xFF8A1E), Colour.Hex(0x3A1408), vertex.Position.Length() * 2f - 2.6f) })
        .Build("Ember");

    /// <summary>A column of light, 1 in radius and 1 high, that thins out upwards.</summary>
    public static Mesh Shaft { get; } = Glow("Shaft", (1f, 0.16f), (0.6f, 0.22f), (0.25f, 0.45f));

    /// <summary>A low wall of light, of the same size.</summary>
    public static Mesh Ring { get; } = Glow("Ring", (1f, 0.95f));

    public static Material Light(Colour colour) => new(Shader.Unlit) { Colour = colour, TwoSided = true };

    static float Lumps(Vector3 direction) => Noise.Fractal(direction.X * 2f + direction.Y, direction.Z * 2f - direction.Y, 2, 5);

    /// <summary>
    /// Runs from the bottom tip at v = 0 to the top at v = 1, which is why Shell keeps the lower
    /// part by shrinking v. The rise term fattens the lower half: the radius is about 0.77 at v =
    /// 0.25 but 0.61 at v = 0.75.
    /// </summary>
    static Vector3 OnEgg(float u, float v)
    {
        var (level, rise) = float.SinCosPi(v);
        return MeshBuilder.Around(u) * level * (0.98f + 0.16f * rise) - Vector3.Up * (1.32f * rise);
    }

    static Mesh Glow(string name, params (float Radius, float Opacity)[] walls)
    {
        var builder = new MeshBuilder();
        foreach (var (radius, opacity) in walls)
        {
            // Reshape starts from here, so that each wall gets its own opacity and leaves the
            // earlier walls as they are.
            int first = builder.VertexCount;
            // The height equals v, so the opacity falls from full at the foot to a quarter halfway
            // up and nothing at the top.
            builder.Surface(24, 4, (u, v) => MeshBuilder.Around(u) * radius + Vector3.Up * v)
                .Reshape(first, vertex => vertex with { Colour = Colour.White with { A = opacity * MathF.Pow(1f - vertex.Position.Y, 2f) } });
        }

        return builder.Build(name);
    }

    static Mesh ModelFruit()
    {
        var builder = new MeshBuilder();
        var knot = Vector3.Up * 1.1f;
        for (int i = 0; i < 3; i++)
        {
            var outward = MeshBuilder.Around(i / 3f);
            // Each fruit hangs 0.16 lower than the one before, at 0.25, 0.41 and 0.57 below the
            // origin.
            var middle = outward * 0.62f + Vector3.Down * (0.25f + 0.16f * i);
            builder.Colour = Colour.Lerp(Colour.Hex(0xFFC62E), Colour.Hex(0xFF9A24), i / 2f);
            builder.Blob(middle, new Vector3(0.6f, 0.68f, 0.6f), 12);
            builder.Colour = Colour.Hex(0x7A5A2A);
            builder.Tube(middle, knot, 0.07f, 0.06f, 5);
            builder.Colour = Leaf;
            // Half a step on, so each leaf points between two fruits.
            var way = MeshBuilder.Around((i + 0.5f) / 3f);
            // The sine closes the leaf to a point at both ends; halfway along it is 0.8 wide and
            // arched 0.35 above the knot.
            builder.Surface(2, 5, (u, v) => knot + way * (1.5f * v) + Vector3.Up * (0.35f * float.SinPi(v))
                + Vector3.Cross(way, Vector3.Up) * ((u - 0.5f) * 0.8f * float.SinPi(v)));
        }

        return builder.Build("Golden fruit");
    }

    static Mesh ModelFern()
    {
        const int Fronds = 6, Leaflets = 16;
        var builder = new MeshBuilder();
        for (int i = 0; i < Fronds; i++)
        {
            var way = MeshBuilder.Around((float)i / Fronds);
            builder.Colour = Colour.Lerp(Leaf, Colour.Hex(0xB4E65A), i % 2);
            builder.Surface(2, Leaflets, (u, v) =>
            {
                // Rounding recovers the row number, and even rows shrink to a quarter, which cuts
                // the edge into leaflets. This works only while the surface has exactly Leaflets
                // rows.
                float width = float.SinPi(0.1f + 0.9f * v) * (Scalar.RoundToInt(v * Leaflets) % 2 == 0 ? 0.25f : 1f);
                // The frond climbs from -1.2 to its peak of 1.2 at v = 0.83, then droops to about
                // 1.08 at its tip, 1.9 out.
                return way * (1.9f * v * v) + Vector3.Up * (2.4f * float.SinPi(0.6f * v) - 1.2f) + Vector3.Cross(way, Vector3.Up) * ((u - 0.5f) * width);
            });
        }

        // The binding spans heights -1.4 to -0.7, and so hides where the fronds meet at -1.2.
        builder.Colour = Colour.Hex(0xC9A063);
        return builder.Tube(Vector3.Down * 1.4f, Vector3.Down * 0.7f, 0.14f, 0.24f, 7).Build("Fern bundle");
    }

    static Mesh ModelAmber()
    {
        const int Facets = 6;
        Vector2[] outline = [new(0f, -1.3f), new(0.95f, -0.45f), new(0.8f, 0.45f), new(0f, 1.5f)];
        var builder = new MeshBuilder();
        for (int band = 0; band < outline.Length - 1; band++)
        {
            for (int facet = 0; facet < Facets; facet++)
            {
                Vector3 Corner(int side, int level) => MeshBuilder.Around((float)(facet + side) / Facets) * outline[band + level].X
                    + Vector3.Up * outline[band + level].Y;
                // Crosses the diagonals, not two edges: at the tips one edge shrinks to a point,
                // and its zero length would leave no normal.
                var normal = Vector3.Normalize(Vector3.Cross(Corner(1, 1) - Corner(0, 0), Corner(1, 0) - Corner(0, 1)));
                // Facets share no vertices, since a shared one could hold only one normal and
                // would round off the cut edges.
                int Vertex(int side, int level) => builder.Vertex(Corner(side, level), normal: normal);

                // Neighbours differ by a third, and upper bands are lighter: 0 or 1/3 in the
                // lowest, 2/3 or 1 in the highest. An even number of facets keeps the pattern
                // unbroken all round.
                builder.Colour = Colour.Lerp(Colour.Hex(0xD9660A), Colour.Hex(0xFFC23A), (band + (facet + band) % 2) / 3f);
                builder.Quad(Vertex(0, 0), Vertex(0, 1), Vertex(1, 1), Vertex(1, 0));
            }
        }

        return builder.Build("Amber");
    }

    static Mesh ModelFossil(int sides, int ribs)
    {
        const float Turns = 3f;
        // Grows from 1/9 to 1 over the three turns, about 2.08 times per turn. Coil and thickness
        // both scale by it, so the shell keeps its proportions as it widens.
        static float Swell(float t) => MathF.Pow(9f, t - 1f);
        // It is 1 on a crest and 0 in a groove. The tube takes 2 * ribs steps, so its rings fall
        // on crest and groove by turns; fewer steps would lose ribs.
        float Rib(float t) => 0.5f + 0.5f * float.CosPi(2f * ribs * t);
        static Vector3 Coil(float t) => new Vector3(float.CosPi(2f * Turns * t), float.SinPi(2f * Turns * t), 0f) * (1.25f * Swell(t));

        return new MeshBuilder()
            .Tube(Coil, t => t < 1f ? Swell(t) * (0.44f + 0.07f * Rib(t)) : 0f, sides, 2 * ribs)
            .Reshape(0, vertex => vertex with { Colour = Colour.Lerp(Colour.Hex(0x6E8FA6), Colour.Hex(0xF1E8D2), Rib(vertex.Uv.Y)) })
            .Build("Fossil");
    }
}
