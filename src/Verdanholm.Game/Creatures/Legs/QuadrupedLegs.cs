/*
 * Poses one upright leg per call through Place, with front and hind legs differing only in the
 * axis they fold about and in the rake of the front foot.
 */
namespace Verdanholm.Game.Creatures;

/// <summary>Foot placement on four upright legs.</summary>
static class QuadrupedLegs
{
    /// <summary>A front foot rests this many degrees off level.</summary>
    const float ForefootRake = 10f;

    public static Node PlaceFront(in Stance leg, Joints joints) => leg.IsLeft
        ? Place(leg, joints, hinge: Vector3.UnitX, rakeC: ForefootRake)
        : Place(leg, joints, hinge: Vector3.UnitY, rakeB: ForefootRake);

    public static Node PlaceHind(in Stance leg, Joints joints) => Place(leg, joints, hinge: -Vector3.UnitY);

    static Node Place(in Stance leg, Joints joints, Vector3 hinge, float rakeB = 0f, float rakeC = 0f)
    {
        var (upper, lower, foot) = leg.Bones;
        float footLength = Vector3.Distance(foot.Position, foot.Children[0].Children[0].Position) + leg.FeetOffset;
        var sole = leg.SoleUnder(foot, footLength);

        upper.TurnAbout(hinge, joints.Correction);
        joints.Spread = leg.SpreadTo(foot);
        // At Bend −20 and Correction 5 the upper joint turns by 5 degrees and this one by −45.
        lower.TurnAbout(hinge, 2f * joints.Bend - joints.Correction);
        // With a rake of 10, a dip of 10 asks for no tilt and a dip of 25 for 15.
        joints.WantedTiltB = leg.Dip(foot.Right) - rakeB;
        joints.WantedTiltC = leg.Dip(-foot.Up) - rakeC;
        foot.Turn(joints.TiltC, joints.TiltB, 0f);
        joints.Lift = leg.LiftUpright(sole, foot, footLength);
        return foot;
    }
}
