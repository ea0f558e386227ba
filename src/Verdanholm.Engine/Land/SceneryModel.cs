using Verdanholm.Engine.Graphics;

namespace Verdanholm.Engine.Land;

/// <summary>
/// A plant or rock that is drawn many times. Its colour is texture × vertex colour × the placement's tint; the texture's alpha
/// cuts it out at one half, and both sides of a face are drawn with the same normal. A vertex colour's alpha is how far
/// that vertex follows the wind.
/// </summary>
/// <param name="Name">For tools.</param>
/// <param name="Texture">The one picture that all its levels use.</param>
/// <param name="Levels">From the finest to the coarsest. Beyond the last it is not drawn.</param>
public sealed record SceneryModel(string Name, Texture Texture, IReadOnlyList<SceneryLevel> Levels)
{
    /// <summary>How far the loosest vertex sways, in world units.</summary>
    public float Sway { get; init; }

    public bool CastsShadow { get; init; } = true;
}

/// <summary>A mesh, and the distance up to which it is used at full quality.</summary>
public readonly record struct SceneryLevel(Mesh Mesh, float Distance);
