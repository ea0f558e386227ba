namespace Verdanholm.Game.Creatures;

/// <summary>One limb over its patch of ground, and the measures that every build of body takes of it.</summary>
/// <param name="Bones">The limb.</param>
/// <param name="IsLeft">Left and right bones have different axes.</param>
/// <param name="Ground">The point under the foot.</param>
/// <param name="Normal">The ground's normal there.</param>
/// <param name="Root">The creature's root.</param>
/// <param name="FeetOffset">Added to the length of a quadruped's foot.</param>
readonly record struct Stance(BoneChain Bones, bool IsLeft, Vector3 Ground, Vector3 Normal, Node Root, float FeetOffset)
{
    /// <summary>Shorter than this a limb has no length to take a percentage of.</summary>
    const float ShortestReach = 1e-4f;

    /// <summary>The angle at the upper joint between the middle one and a tip.</summary>
    public float SpreadTo(Node tip) => Vector3.Angle(Bones.Upper.Position - Bones.Lower.Position, Bones.Upper.Position - tip.Position);

    /// <summary>How many degrees an axis dips into the ground: 0 when it lies along it.</summary>
    public float Dip(Vector3 axis) => Vector3.Angle(Normal, axis) - 90f;

    /// <summary>From −1 to 1: whether a foot is behind or ahead of the hip, seen from above.</summary>
    public float SideOf(Node foot) => Scalar.Clamp(Vector3.Cross(foot.Position - Root.Position, Bones.Upper.Position - Root.Position).Y, -1f, 1f);

    /// <summary>The point a foot's length under a bone.</summary>
    public Vector3 SoleUnder(Node bone, float footLength) => bone.Position - Root.Up * footLength;

    /// <summary>The lift of a leg that swings from its hip, measured along the body's own up.</summary>
    public float LiftAlongBody(Vector3 sole, Node tip, float footLength) =>
        Lift(sole, sole + Root.Up * Vector3.Distance(sole, Bones.Upper.Position), tip, footLength);

    /// <summary>The lift of a limb that stands like a pillar, measured straight up.</summary>
    public float LiftUpright(Vector3 sole, Node tip, float footLength) =>
        Lift(sole, sole with { Y = Bones.Upper.Position.Y - (sole.Y - Ground.Y) }, tip, footLength);

    float Lift(Vector3 sole, Vector3 top, Node tip, float footLength)
    {
        // The tip mirrored in the ground: the deeper the foot has sunk, the higher this aims it.
        var aim = 2f * Ground - tip.Position + Root.Up * footLength;
        float reach = Vector3.Distance(sole, top);
        return reach < ShortestReach ? 0f : 100f * (reach - Vector3.Distance(aim, top)) / reach;
    }
}
