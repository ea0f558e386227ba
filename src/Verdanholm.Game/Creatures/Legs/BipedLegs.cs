/*
 * Bends the legs of a two-legged creature to the ground, one leg per call, for a small or a large
 * build. Both measure the sole on the animated pose, fold hip, knee and ankle through Fold, then
 * tilt the foot and after it the toes. The lift and tilts left in Joints are what later steps ease
 * towards.
 */
namespace Verdanholm.Game.Creatures;

/// <summary>Foot placement on two legs.</summary>
static class BipedLegs
{
    const int LargeToeCount = 3;

    public static Node PlaceSmall(in Stance leg, Joints joints)
    {
        var foot = leg.Bones.End.Children[0];
        var toe = foot.Children[0];
        float footLength = Vector3.Distance(foot.Position, toe.Position);
        var sole = leg.SoleUnder(foot, footLength);

        Fold(leg, joints, foot, hinge: leg.IsLeft ? Vector3.UnitX : Vector3.UnitY);
        joints.WantedTiltB = leg.IsLeft ? leg.Dip(toe.Up) : leg.Dip(-toe.Right);
        LayFoot(leg, joints, foot);
        toe.TurnAbout(leg.IsLeft ? Vector3.UnitZ : -Vector3.UnitY, joints.TiltB);
        joints.Lift = leg.LiftAlongBody(sole, toe, footLength);
        return leg.Bones.End;
    }

    public static Node PlaceLarge(in Stance leg, Joints joints)
    {
        var foot = leg.Bones.End.Children[0];
        var middleToe = foot.Children[1];
        float footLength = Vector3.Distance(foot.Position, middleToe.Position);
        var sole = leg.SoleUnder(foot, footLength);

        Fold(leg, joints, foot, hinge: Vector3.UnitY);
        joints.WantedTiltB = leg.Dip(leg.IsLeft ? -middleToe.Up : -middleToe.Right);
        LayFoot(leg, joints, foot);
        for (int i = 0; i < LargeToeCount; i++)
        {
            var toe = foot.Children[i];
            // On the left foot the middle toe's axes differ from its neighbours', so it alone
            // turns about X.
            toe.TurnAbout(!leg.IsLeft ? -Vector3.UnitY : toe == middleToe ? Vector3.UnitX : Vector3.UnitY, joints.TiltB);
        }

        joints.Lift = leg.LiftAlongBody(sole, foot, footLength);
        return leg.Bones.End;
    }

    static void Fold(in Stance leg, Joints joints, Node foot, Vector3 hinge)
    {
        var (hip, knee, ankle) = leg.Bones;
        // Read before the hip turns, which would move the foot. With Bend −20, Correction 5 and
        // side 1, hip, knee and ankle turn by −5, 40 and −25 degrees.
        float side = leg.IsLeft ? -leg.SideOf(foot) : leg.SideOf(foot);
        hip.TurnAbout(hinge, -joints.Correction);
        joints.Spread = leg.SpreadTo(ankle);
        knee.TurnAbout(hinge, -2f * joints.Bend);
        ankle.TurnAbout(hinge, joints.Bend - side * joints.Correction);
    }

    static void LayFoot(in Stance leg, Joints joints, Node foot)
    {
        // Read before the foot turns: afterwards the dip would already be reduced by TiltC, and
        // the easing would settle short of the slope.
        joints.WantedTiltC = leg.Dip(-foot.Up);
        foot.Turn(joints.TiltC, 0f, 0f);
    }
}
