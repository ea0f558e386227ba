/*
 * Lists the landmarks' own scenery and a few sea stacks, with fixed spots, yaws and scales. The
 * specimens are made once and shared by their sights, and the planter turns the sights into
 * terrain trees.
 */
using Verdanholm.Content.Island.Models;

namespace Verdanholm.Content.Island.Flora;

/// <summary>What is placed by hand.</summary>
static class Sights
{
    /// <summary>
    /// Posts are what makes a specimen solid. The skeleton and the nest have none, so they don't
    /// block the way.
    /// </summary>
    static readonly Specimen Elder = new(Trees.Elder) { IsTree = true, Posts = [new(5.5f, 60f)], Shade = 60f };
    static readonly Specimen Skeleton = new(Monuments.Skeleton);
    static readonly Specimen Columns = new(Monuments.BasaltColumns) { Posts = [new(14f, 6f)], Shade = 26f };
    static readonly Specimen Stack = new(Monuments.SeaStack) { Posts = [new(13f, 56f)] };
    static readonly Specimen Nest = new(Monuments.Nest);

    /// <summary>
    /// One post for each leg, at either end of the span, leaves the middle open to walk through.
    /// </summary>
    static readonly Specimen Arch = new(Monuments.Arch)
    {
        Posts = [new(8.5f, 24f, Vector3.Left * Monuments.ArchHalfSpan), new(8.5f, 24f, Vector3.Right * Monuments.ArchHalfSpan)],
    };

    /// <summary>
    /// Rows must reuse the fields above: a specimen made anew with its own posts array would not
    /// compare equal and would become another prototype. Offsets from a landmark move with it,
    /// while the three stacks with plain coordinates stay where they are.
    /// </summary>
    public static IReadOnlyList<Sight> All { get; } =
    [
        new(Elder, Landmarks.ElderTree.Spot),
        new(Skeleton, Landmarks.Boneyard.Spot + new Vector2(-6f, 4f), Yaw: 30f, Scale: 0.82f),
        new(Arch, Landmarks.StoneArch.Spot, Yaw: 60f),
        new(Columns, Landmarks.BasaltSteps.Spot),
        new(Columns, Landmarks.BasaltSteps.Spot + new Vector2(-38f, 18f), Yaw: 90f, Scale: 0.6f),
        new(Stack, Landmarks.SeaStacks.Spot),
        new(Stack, Landmarks.SeaStacks.Spot + new Vector2(52f, 66f), Yaw: 120f, Scale: 1.2f),
        new(Stack, Landmarks.SeaStacks.Spot + new Vector2(-44f, -40f), Yaw: 220f, Scale: 0.7f),
        new(Stack, new Vector2(-40f, -730f), Yaw: 40f, Scale: 0.75f),
        new(Stack, new Vector2(-5f, -752f), Yaw: 170f, Scale: 0.5f),
        new(Stack, new Vector2(600f, -600f), Yaw: 300f, Scale: 0.8f),
        new(Nest, Landmarks.Nests.Spot + new Vector2(12f, 6f)),
        new(Nest, Landmarks.Nests.Spot + new Vector2(-10f, 13f), Yaw: 70f, Scale: 0.85f),
        new(Nest, Landmarks.Nests.Spot + new Vector2(-3f, -14f), Yaw: 200f, Scale: 1.1f),
    ];
}

/// <summary>One hand-placed specimen. The yaw is in degrees.</summary>
readonly record struct Sight(Specimen Specimen, Vector2 Spot, float Yaw = 0f, float Scale = 1f);
