/*
 * Builds one fish mesh, shared through Mesh: a tube for the body, then single triangles for fins
 * and a dark blob for the eyes.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Island.Models;

/// <summary>A deep-bodied fish with a blue back and golden fins, facing +Z with its gills at the origin.</summary>
static class FishModel
{
    /// <summary>
    /// Runs from the tail at 0 to the nose at 1. It must be declared above Mesh, whose initialiser
    /// already reads it.
    /// </summary>
    static readonly Curve Depth = new((0f, 0.1f), (0.25f, 0.3f), (0.6f, 0.52f), (0.85f, 0.38f), (1f, 0f));

    public static Material Material { get; } = new(Shader.Lit) { TwoSided = true, ["_Specular"] = 0.5f, ["_Gloss"] = 0.7f };

    public static Mesh Mesh { get; } = Build();

    static Mesh Build()
    {
        var fish = new MeshBuilder().Tube(t => Vector3.Forward * float.Lerp(-1.6f, 0.7f, t), Depth.At, sides: 6, segments: 5);
        // Narrows and tints the body alone, so it has to come before the fins and eyes are added.
        fish.Reshape(0, vertex => vertex with
        {
            Position = vertex.Position * new Vector3(0.45f, 1f, 1f),
            Colour = Colour.Lerp(Colour.Hex(0xFFF2C8), Colour.Hex(0x2C8FD6), 0.45f + vertex.Position.Y * 1.6f),
        });

        fish.Colour = Colour.Hex(0xFFB92E);
        Fin(fish, new(0f, 0f, -1.35f), new(0f, 0.6f, -2.35f), new(0f, 0f, -1.95f));
        Fin(fish, new(0f, 0f, -1.35f), new(0f, -0.6f, -2.35f), new(0f, 0f, -1.95f));
        Fin(fish, new(0f, 0.4f, 0.1f), new(0f, 0.92f, -0.55f), new(0f, 0.2f, -1.2f));
        Fin(fish, new(0f, -0.4f, -0.4f), new(0f, -0.72f, -0.95f), new(0f, -0.2f, -1.15f));

        fish.Colour = Colour.Hex(0x101418);
        // One blob makes both eyes: its 0.19 reaches just past the body's half-width there, about
        // 0.38 × 0.45 = 0.17.
        return fish.Blob(new Vector3(0f, 0.08f, 0.36f), new Vector3(0.19f, 0.08f, 0.08f), 4).Build("Fish");
    }

    static void Fin(MeshBuilder fish, Vector3 a, Vector3 b, Vector3 c) =>
        fish.Triangle(fish.Vertex(a, normal: Vector3.Up), fish.Vertex(b, normal: Vector3.Up), fish.Vertex(c, normal: Vector3.Up));
}
