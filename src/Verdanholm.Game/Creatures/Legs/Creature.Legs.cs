/*
 * Fits the limbs to the ground in a loop of two halves that meet in the angle fields. EaseJoints
 * moves those angles towards the last measurements, or back to zero when the feet bear no weight.
 * Pose, reached through PlaceFeet or the method named for a build, turns the bones by the angles,
 * while the build's placement class writes new measurements for the next easing. The turns add to
 * the animated pose, so a second pass over the same pose would bend the limbs twice.
 */
namespace Verdanholm.Game.Creatures;

// Bending the animated limbs so that the feet meet uneven ground. It never moves the body.
public partial class Creature
{
    // Each limb's angles; see Joints for their meaning. Front or back, right or left.
    public float FR1, FR2, FR3, FR_Add;
    public float FL1, FL2, FL3, FL_Add;
    public float BR1, BR2, BR3, BR_Add;
    public float BL1, BL2, BL3, BL_Add;

    // What was measured of them, in that order. A biped keeps its right leg in 1 and its left in 2.
    public float alt1, a1, b1, c1;
    public float alt2, a2, b2, c2;
    public float alt3, a3, b3, c3;
    public float alt4, a4, b4, c4;

    /// <summary>Poses one limb, and returns the tip that its spread is measured to.</summary>
    delegate Node Poser(in Stance limb, Joints joints);

    /// <summary>
    /// The order matters: the loops run up to BackLeft, a biped's start at BackRight, and whatever
    /// is less than BackRight counts as a front limb.
    /// </summary>
    enum Corner
    {
        FrontRight,
        FrontLeft,
        BackRight,
        BackLeft,
    }

    public void Convex(Limbs limbs) => Pose(IkType.Convex, limbs, SprawlingLegs.PlaceFront, SprawlingLegs.PlaceHind);

    public void Quad(Limbs limbs, float FeetOffset) => Pose(IkType.Quad, limbs, QuadrupedLegs.PlaceFront, QuadrupedLegs.PlaceHind, FeetOffset);

    public void Flying(Limbs limbs) => Pose(IkType.Flying, limbs, FlyerLimbs.PlaceWing, FlyerLimbs.PlaceLeg);

    public void SmBiped(Limbs limbs) => Pose(IkType.SmBiped, limbs, front: null, BipedLegs.PlaceSmall);

    public void LgBiped(Limbs limbs) => Pose(IkType.LgBiped, limbs, front: null, BipedLegs.PlaceLarge);

    static bool IsBiped(IkType ikType) => ikType is IkType.SmBiped or IkType.LgBiped;

    static Corner FirstLimb(IkType ikType) => IsBiped(ikType) ? Corner.BackRight : Corner.FrontRight;

    /// <summary>The most that a limb folds, in degrees, and the share of the way that it goes in a step.</summary>
    static (float MostBend, float Rate) Suppleness(IkType ikType, Corner corner) => ikType switch
    {
        IkType.Convex => (55f, 0.1f),
        IkType.Quad => (50f, 0.1f),
        IkType.Flying => (corner < Corner.BackRight ? 100f : 60f, 0.25f),
        IkType.SmBiped => (60f, 0.25f),
        _ => (55f, 0.25f),
    };

    /// <summary>
    /// The ground and death checks hold for every build, since the switch is only the last operand.
    /// A large biped keeps adapting its feet even while constrained.
    /// </summary>
    bool FeetBearWeight(IkType ikType) => isOnGround && !isDead && ikType switch
    {
        IkType.LgBiped => true,
        IkType.Convex => !isConstrained && !isInWater,
        IkType.Flying => !isConstrained && !isOnLevitation,
        _ => !isConstrained,
    };

    void EaseJoints(IkType ikType)
    {
        bool bearing = FeetBearWeight(ikType);
        for (var corner = FirstLimb(ikType); corner <= Corner.BackLeft; corner++)
        {
            // A Lift of 80 on a Quad is capped at 50, so from 0 Bend goes to −5 in the first step
            // and to −9.5 in the second.
            var (mostBend, rate) = Suppleness(ikType, corner);
            if (bearing)
                JointsAt(corner, ikType).Follow(mostBend, rate);
            else
                JointsAt(corner, ikType).Relax(rate);
        }
    }

    void PlaceFeet(IkType ikType, Limbs limbs, float feetOffset)
    {
        switch (ikType)
        {
            case IkType.Convex: Convex(limbs); break;
            case IkType.Quad: Quad(limbs, feetOffset); break;
            case IkType.Flying: Flying(limbs); break;
            case IkType.SmBiped: SmBiped(limbs); break;
            case IkType.LgBiped: LgBiped(limbs); break;
        }
    }

    void Pose(IkType ikType, Limbs limbs, Poser? front, Poser hind, float feetOffset = 0f)
    {
        bool bearing = FeetBearWeight(ikType);
        for (var corner = FirstLimb(ikType); corner <= Corner.BackLeft; corner++)
        {
            // A limb without bones is skipped, and its angles stay as EaseJoints leaves them.
            if (StanceAt(corner, limbs, feetOffset) is not { } stance || (corner < Corner.BackRight ? front : hind) is not { } pose)
                continue;

            var joints = JointsAt(corner, ikType);
            var tip = pose(stance, joints);
            // The poser wrote Spread before it folded the middle joint, so the tip must be the
            // node that Spread was measured to. If Spread was 12 and the angle is now 17, folding
            // added 5, which the upper joint takes up from the next pose on. While the feet bear
            // no weight, Relax alone changes Correction.
            if (bearing)
                joints.Correction = stance.SpreadTo(tip) - joints.Spread;
        }
    }

    Stance? StanceAt(Corner corner, Limbs limbs, float feetOffset)
    {
        var (bones, ground, facing) = corner switch
        {
            Corner.FrontRight => (limbs.RightArm, FR_HIT, FR_Norm),
            Corner.FrontLeft => (limbs.LeftArm, FL_HIT, FL_Norm),
            Corner.BackRight => (limbs.RightLeg, BR_HIT, BR_Norm),
            _ => (limbs.LeftLeg, BL_HIT, BL_Norm),
        };
        return bones is null ? null : new Stance(bones, corner is Corner.FrontLeft or Corner.BackLeft, ground, facing, Node, feetOffset);
    }

    /// <summary>
    /// Joints holds references, so whatever a poser or an easing writes lands in these fields. In
    /// order they are Bend, TiltB, TiltC and Correction, then Lift, Spread, WantedTiltB and
    /// WantedTiltC.
    /// </summary>
    Joints JointsAt(Corner corner, IkType ikType) => (corner, IsBiped(ikType)) switch
    {
        (Corner.FrontRight, _) => new(ref FR1, ref FR2, ref FR3, ref FR_Add, ref alt1, ref a1, ref b1, ref c1),
        (Corner.FrontLeft, _) => new(ref FL1, ref FL2, ref FL3, ref FL_Add, ref alt2, ref a2, ref b2, ref c2),
        (Corner.BackRight, true) => new(ref BR1, ref BR2, ref BR3, ref BR_Add, ref alt1, ref a1, ref b1, ref c1),
        (Corner.BackRight, false) => new(ref BR1, ref BR2, ref BR3, ref BR_Add, ref alt3, ref a3, ref b3, ref c3),
        (_, true) => new(ref BL1, ref BL2, ref BL3, ref BL_Add, ref alt2, ref a2, ref b2, ref c2),
        (_, false) => new(ref BL1, ref BL2, ref BL3, ref BL_Add, ref alt4, ref a4, ref b4, ref c4),
    };
}
