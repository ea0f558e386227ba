using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Anatomy;

/// <summary>A point on an animal's surface, in metres.</summary>
/// <param name="Back">1 along the spine, 0 along the belly.</param>
/// <param name="Run">The distance from the tail tip, which stripes are counted along.</param>
record struct SkinPoint(Vector3 Position, BoneWeights Weights, float Back, float Run)
{
    public Vector3 Normal { get; set; }

    /// <summary>How far the point lies from here in a youngster, whose horns and crests have not grown yet.</summary>
    public Vector3 Young { get; set; }

    /// <summary>A point of something that grows out of this one.</summary>
    public readonly SkinPoint Grown(Vector3 reach) => this with { Position = Position + reach, Young = Young - reach * 0.5f };
}
