/*
 * Poses the front and hind legs of a sprawling creature one at a time and measures them against
 * the ground. A front leg folds at the elbow alone, a hind leg at hip and knee together. Both then
 * go through LayFoot, and take the lift last because it depends on where the turned bones end up.
 */
namespace Verdanholm.Game.Creatures;

/// <summary>Foot placement on four sprawling legs.</summary>
static class SprawlingLegs
{
    public static Node PlaceFront(in Stance leg, Joints joints)
    {
        var (shoulder, elbow, wrist) = leg.Bones;
        var hand = wrist.Children[0];
        var finger = hand.Children[0];
        float footLength = Vector3.Distance(wrist.Position, hand.Position);
        var sole = leg.SoleUnder(wrist, footLength);

        shoulder.Turn(-joints.Correction, 0f, 0f);
        joints.Spread = leg.SpreadTo(finger);
        elbow.TurnAbout(leg.IsLeft ? -Vector3.UnitX : Vector3.UnitY, joints.Bend - joints.Correction);
        LayFoot(leg, joints, axesSwapped: leg.IsLeft);
        joints.Lift = leg.LiftUpright(sole, finger, footLength);
        return finger;
    }

    public static Node PlaceHind(in Stance leg, Joints joints)
    {
        var (hip, knee, ankle) = leg.Bones;
        float footLength = Vector3.Distance(ankle.Position, ankle.Children[0].Children[0].Position);
        var sole = leg.SoleUnder(ankle, footLength);
        var hinge = leg.IsLeft ? -Vector3.UnitX : Vector3.UnitY;

        // At Bend −20 and Correction 5 the hip turns by 35 degrees and the knee by −45. The hip's
        // turn leaves Spread unchanged, because it carries knee and ankle round together.
        hip.TurnAbout(hinge, -2f * joints.Bend - joints.Correction);
        joints.Spread = leg.SpreadTo(ankle);
        knee.TurnAbout(hinge, 2f * joints.Bend - joints.Correction);
        LayFoot(leg, joints, axesSwapped: false);
        joints.Lift = leg.LiftUpright(sole, ankle, footLength);
        return ankle;
    }

    /// <summary>The ankle and the foot below it each take half the turn.</summary>
    static void LayFoot(in Stance leg, Joints joints, bool axesSwapped)
    {
        var ankle = leg.Bones.End;
        var foot = ankle.Children[0];
        var (alongX, alongY) = (leg.Dip(foot.Right), leg.Dip(-foot.Up));
        (joints.WantedTiltB, joints.WantedTiltC) = axesSwapped ? (alongY, alongX) : (alongX, alongY);

        // Undoes the swap above: the tilt eased from the dip of −Up goes about X and the one from
        // Right about Y, whichever field held it. A tilt of 20 turns each bone by −10.
        var (aboutX, aboutY) = axesSwapped ? (joints.TiltB, joints.TiltC) : (joints.TiltC, joints.TiltB);
        var half = Quaternion.Euler(-0.5f * aboutX, -0.5f * aboutY, 0f);
        ankle.Turn(half);
        foot.Turn(half);
    }
}
