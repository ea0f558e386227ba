using Verdanholm.Engine.Land;
using Verdanholm.Engine.Physics;

namespace Verdanholm.Content.Island.Flora;

/// <summary>A kind of plant or rock that is placed one by one, and what it means to an animal.</summary>
/// <param name="Model">Makes its model.</param>
sealed record Specimen(Func<SceneryModel> Model)
{
    /// <summary>The radius of the shade that it keeps under itself.</summary>
    public float Shade { get; init; }

    public bool IsEdible { get; init; }

    /// <summary>Whether tall herbivores feed on what stands in their way.</summary>
    public bool IsTree { get; init; }

    public Post[] Posts { get; init; } = [];

    public bool IsSolid => Posts.Length > 0;
}

/// <summary>A rounded upright that cannot be walked through, in its model's space. Without height it is a ball.</summary>
readonly record struct Post(float Radius, float Height, Vector3 Foot = default)
{
    public Solid Solid => Height > 0f ? Solid.Capsule(Foot, Foot + Vector3.Up * Height, Radius) : Solid.Sphere(Foot, Radius);
}

/// <summary>A specimen where it stands in the world.</summary>
readonly record struct Standing(Specimen Specimen, Placement Placement);
