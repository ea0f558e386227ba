using Verdanholm.Content.Motion.Puppetry;
using Verdanholm.Engine.Animation;

namespace Verdanholm.Content.Motion.Rigging;

/// <summary>One node of a rig: a joint of the skeleton, or a marker that the rules measure or turn.</summary>
/// <param name="Name">As the species' rules know it.</param>
/// <param name="Parent">An earlier bone of the rig; −1 for the first.</param>
/// <param name="Joint">The joint that carries it; −1 for one that stays where it is.</param>
/// <param name="Point">Where it is at rest, in model space.</param>
/// <param name="Frame">Which way its axes point at rest.</param>
sealed record RigBone(string Name, int Parent, int Joint, Vector3 Point, Quaternion Frame)
{
    /// <summary>
    /// The limb whose ground it stands for. The rules press such a bone flat onto the slope, so the clips keep it level
    /// and roll the real foot beneath it.
    /// </summary>
    public LimbBuild? SoleOf { get; init; }

    /// <summary>From its point, along the level sole.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Whether clips pose it. Others just ride on their parent.</summary>
    public bool IsAnimated { get; init; } = true;

    public BonePose InModelSpace(Puppet puppet)
    {
        if (Joint < 0)
            return new BonePose(Point, Frame);

        var turn = puppet.Rotations[Joint];
        if (SoleOf is not null)
            turn = Quaternion.BlendArc(turn, Quaternion.Identity, puppet[SoleOf].Grip);
        return new BonePose(puppet.Carry(Joint, Point) + turn * Offset, turn * Frame);
    }
}
