/*
 * Poses a flyer's wings and legs against the ground, one limb per call, and records in Joints how
 * far each misses it. A wing rests on its finger, a leg on the toes below its ankle. The sole is
 * taken before any bone turns, and the returned tip is the node that Spread was measured to.
 */
namespace Verdanholm.Game.Creatures;

/// <summary>Foot placement for a flyer on all fours.</summary>
static class FlyerLimbs
{
    const float ElbowFold = 2.4f;
    const float ToeLengthsPerFoot = 1.5f;
    const int ToeCount = 4;

    public static Node PlaceWing(in Stance wing, Joints joints)
    {
        var (shoulder, elbow, wrist) = wing.Bones;
        var finger = wrist.Children[1];
        var sole = finger.Position;
        float mirror = wing.IsLeft ? -1f : 1f;

        shoulder.Turn(mirror * joints.Bend, joints.Correction, mirror * joints.Bend);
        joints.Spread = wing.SpreadTo(finger);
        // At Bend −10 and Correction 2 the right elbow turns by 22 degrees and the left by −22.
        elbow.Turn(0f, 0f, -mirror * (ElbowFold * joints.Bend + joints.Correction));
        joints.WantedTiltB = wing.Dip(wrist.Right);
        joints.WantedTiltC = wing.Dip(-wrist.Up);
        wrist.Turn(joints.TiltC, joints.TiltB, 0f);
        joints.Lift = wing.LiftUpright(sole, finger, footLength: 0f);
        return finger;
    }

    public static Node PlaceLeg(in Stance leg, Joints joints)
    {
        var (hip, knee, ankle) = leg.Bones;
        var toe = ankle.Children[2];
        float footLength = Vector3.Distance(ankle.Position, toe.Position) / ToeLengthsPerFoot;
        var sole = leg.SoleUnder(ankle, footLength);
        float side = leg.SideOf(toe);

        hip.Turn(0f, -joints.Correction, 0f);
        joints.Spread = leg.SpreadTo(toe);
        knee.Turn(0f, -2f * joints.Bend, 0f);
        joints.WantedTiltC = leg.Dip(toe.Up);
        ankle.Turn(0f, joints.Bend - side * joints.Correction, joints.TiltC);
        // Read after the ankle has turned but before the toes do, so it holds only what is left
        // for the toes.
        joints.WantedTiltB = leg.Dip(toe.Right);
        for (int i = 0; i < ToeCount; i++)
            ankle.Children[i].Turn(0f, -joints.TiltB, 0f);

        joints.Lift = leg.LiftAlongBody(sole, toe, footLength);
        return toe;
    }
}
