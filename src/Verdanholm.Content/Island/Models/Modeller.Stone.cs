/*
 * Builds a faceted stone by sending directions out from the centre of a ball and stopping them at
 * the nearest of several random planes. Rock draws the planes, then puts the corners from
 * OctahedronFaces through Surface and hands them to Facet, which adds loose triangles to Mesh.
 * Stratify recolours vertices that are already there, so it has to follow the rocks it bands.
 */
namespace Verdanholm.Content.Island.Models;

sealed partial class Modeller
{
    const int Cleavings = 16;

    /// <summary>A ball with slices cleft off it, in flat facets. Those that face the sky take the <paramref name="cap"/> colour.</summary>
    public void Rock(Vector3 centre, Vector3 radii, Colour colour, Colour cap)
    {
        var cuts = new (Vector3 Normal, float Depth)[Cleavings];
        for (int i = 0; i < cuts.Length; i++)
            cuts[i] = (Dice.OnUnitSphere(), Dice.Range(0.66f, 0.95f));

        // The number of draws does not depend on the detail, so from the same dice the levels
        // sample one shape, with 72, 32 or 8 facets.
        var turn = Quaternion.Look(Dice.OnUnitSphere());
        Vector3 Surface(Vector3 towards)
        {
            var direction = turn * Vector3.Normalize(towards);
            // A plane is met at depth / cosine. The floor of 0.01 puts planes that face away at 66
            // or more, where the limit of 1.15 wins, instead of at a negative or infinite
            // distance.
            float nearestCut = cuts.Min(cut => cut.Depth / MathF.Max(Vector3.Dot(cut.Normal, direction), 0.01f));
            return direction * MathF.Min(nearestCut, 1.15f);
        }

        foreach (var (a, b, c) in OctahedronFaces(By(3, 2, 1)))
            Facet([Surface(a), Surface(b), Surface(c)], centre, radii * By(1f, 1.04f, 1.25f), colour, cap);
    }

    /// <summary>Gives what was added from the vertex <paramref name="first"/> on level bands of colour, like sandstone.</summary>
    public void Stratify(int first, float thickness) => Mesh.Reshape(first, vertex =>
        vertex with { Colour = vertex.Colour * (1f + 0.2f * Noise.Smooth(0.5f, vertex.Position.Y / thickness)) });

    static IEnumerable<(Vector3, Vector3, Vector3)> OctahedronFaces(int divisions)
    {
        for (int octant = 0; octant < 8; octant++)
        {
            var signs = new Vector3((octant & 1) * 2 - 1, (octant & 2) - 1, (octant & 4) / 2 - 1);
            Vector3 Corner(int i, int j) => new Vector3(i, j, divisions - i - j) * signs;
            for (int i = 0; i < divisions; i++)
            {
                for (int j = 0; i + j < divisions; j++)
                {
                    yield return (Corner(i, j), Corner(i + 1, j), Corner(i, j + 1));
                    if (i + j < divisions - 1)
                        yield return (Corner(i + 1, j), Corner(i + 1, j + 1), Corner(i, j + 1));
                }
            }
        }
    }

    void Facet(Span<Vector3> corners, Vector3 centre, Vector3 radii, Colour colour, Colour cap)
    {
        var normal = Vector3.Normalize(Vector3.Cross((corners[1] - corners[0]) * radii, (corners[2] - corners[0]) * radii));
        // Octants with an odd number of negative signs are wound the other way. The centre lies
        // inside the cuts, so a normal that points back towards it gives them away.
        if (Vector3.Dot(normal, corners[0] * radii) < 0f)
        {
            corners.Reverse();
            normal = -normal;
        }

        int first = Mesh.VertexCount;
        // Turning keeps a corner's length, at most 1.15, so the texture coordinates stay between
        // 0.017 and 0.983.
        var across = Quaternion.Conjugate(Quaternion.Look(normal));
        foreach (var corner in corners)
        {
            float capped = Scalar.SmoothStep(0.55f, 1.3f, normal.Y + corner.Y * 0.5f);
            Use(Swatch.Stone, Colour.Lerp(colour * (0.94f + corner.Y * 0.16f), cap, capped));
            Mesh.Vertex(centre + corner * radii, (across * corner).XY * 0.42f + new Vector2(0.5f), normal);
        }

        Mesh.Triangle(first, first + 1, first + 2);
    }
}
