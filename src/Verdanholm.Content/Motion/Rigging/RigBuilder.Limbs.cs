using Verdanholm.Content.Motion.Puppetry;
using static Verdanholm.Content.Motion.Rigging.RestFrames;
using static Verdanholm.Game.Creatures.Creature;

namespace Verdanholm.Content.Motion.Rigging;

// The limbs that the rules fit to the ground. Each kind of foot placement measures the height of a sole as the distance
// between two bones, so markers are set exactly that far apart: on level ground the placement then changes nothing.
sealed partial class RigBuilder
{
    const int BonesPerLimb = 3;

    /// <summary>The quadrupeds' placement takes a fore foot to be flat when its bone points this many degrees up.</summary>
    const float ForeFootRake = 10f;

    IEnumerable<LimbBuild> PlacedLimbs => body.Limbs.Take(footwork.Limbs.Length / BonesPerLimb);

    void AddLimbJoint(LimbBuild limb, int joint)
    {
        int place = joint == limb.Socket ? 0 : joint == limb.Knee ? 1 : 2;
        string name = footwork.Limbs[Array.IndexOf(body.Limbs, limb) * BonesPerLimb + place];
        var frame = limb.IsWing ? BackRightDown : Meeting([(HingeAxis(limb, place), limb.Hinge), .. WishesFor(name, Leg)]);
        if (joint != limb.Ankle)
            AddJoint(joint, name, frame);
        else if (limb.IsWing)
            AddWrist(limb, name);
        else
            AddFoot(limb, name, frame);
    }

    /// <summary>The local axis about which the placement turns a limb's bone to fold it.</summary>
    Vector3 HingeAxis(LimbBuild limb, int place) => (footwork.Ik, limb.IsFore, IsLeft: limb.Side < 0f) switch
    {
        // A sprawled elbow opens to lift its foot. Folding would feed the placement's correction back on itself, and stick.
        (IkType.Convex, true, true) => -Vector3.UnitX,
        (IkType.Convex, true, false) => place == 0 ? -Vector3.UnitX : Vector3.UnitY,
        (IkType.SmBiped, _, true) or (IkType.Convex, _, true) => Vector3.UnitX,
        (IkType.Quad, true, true) => -Vector3.UnitX,
        (IkType.Convex, _, _) or (IkType.Quad, true, _) => -Vector3.UnitY,
        _ => Vector3.UnitY,
    };

    void AddFoot(LimbBuild limb, string name, Quaternion frame)
    {
        bool isBiped = footwork.Ik is IkType.SmBiped or IkType.LgBiped;
        int ankle = AddJoint(limb.Ankle, isBiped ? name : limb.Prefix + (limb.IsFore ? "Wrist" : "Ankle"), frame);
        int pad = footwork.Ik switch
        {
            IkType.Quad => AddQuadrupedSole(limb, name, ankle),
            IkType.Convex => AddSprawledSole(limb, name, ankle),
            IkType.Flying => AddFlyerSole(limb, name, ankle),
            _ => AddBipedSole(limb, ankle),
        };
        foreach (int digit in limb.Digits)
            adopted[digit] = pad;
    }

    int AddBipedSole(LimbBuild limb, int ankle)
    {
        bool isLarge = footwork.Ik == IkType.LgBiped;
        var frame = limb.Side > 0f ? BackRightDown : isLarge ? RightForwardDown : DownForwardLeft;
        int sole = AddMarker(limb, limb.Prefix + "Sole", ankle, BackRightDown);

        // The ground is felt under the ankle, behind the ball, and the placement mistakes some of that distance for height.
        float askew = limb.Pastern.Flat.LengthSquared() / body.Height;
        return AddPads(limb, sole, frame, limb.Ball.Y + askew, count: isLarge ? 3 : 1, measured: isLarge ? 1 : 0);
    }

    int AddQuadrupedSole(LimbBuild limb, string name, int ankle)
    {
        var rake = Quaternion.Euler(limb.IsFore ? -ForeFootRake : 0f, 0f, 0f);
        int sole = AddMarker(limb, name, ankle, rake * (limb is { IsFore: true, Side: < 0f } ? RightForwardDown : BackRightDown));
        AddGauge(limb, AddGauge(limb, sole, 0f), limb.Ball.Y - footwork.FeetOffset);
        return sole;
    }

    int AddSprawledSole(LimbBuild limb, string name, int ankle)
    {
        int pad = AddPads(limb, AddMarker(limb, name, ankle, ForwardRightUp), ForwardRightUp, limb.Ball.Y, count: 1, measured: 0);
        AddGauge(limb, pad, limb.IsFore ? 0f : limb.Ball.Y);
        return pad;
    }

    int AddFlyerSole(LimbBuild limb, string name, int ankle) =>
        AddPads(limb, AddMarker(limb, name, ankle, DownRightForward), ForwardRightUp, limb.Ball.Y * 1.5f, count: 4, measured: 2);

    /// <summary>The rules' hand is a pivot in the wrist. Its second child marks the knuckle that the wing stands on.</summary>
    void AddWrist(LimbBuild wing, string name)
    {
        int hand = Add(new RigBone(name, ParentOf(wing.Ankle), wing.Knee, body.At(wing.Ankle), BackRightDown) { SoleOf = wing });
        adopted[wing.Ankle] = hand;
        AddJoint(wing.Ankle, wing.Prefix + "Wrist", Quaternion.Identity);
        Add(new RigBone(wing.Prefix + "Knuckle", hand, wing.Ankle, wing.Ball, Quaternion.Identity));
    }

    /// <summary>Adds a row of toe markers ahead of the ball, and returns the one that the placement measures.</summary>
    int AddPads(LimbBuild limb, int sole, Quaternion frame, float ahead, int count, int measured)
    {
        int first = bones.Count;
        for (int pad = 0; pad < count; pad++)
            AddMarker(limb, $"{limb.Prefix}Pad{pad}", sole, frame, ahead, isAnimated: pad == measured);
        return first + measured;
    }

    int AddGauge(LimbBuild limb, int parent, float ahead) =>
        AddMarker(limb, limb.Prefix + "Gauge", parent, Quaternion.Identity, ahead, isAnimated: false);

    int AddMarker(LimbBuild limb, string name, int parent, Quaternion frame, float ahead = 0f, bool isAnimated = true) =>
        Add(new RigBone(name, parent, limb.Ankle, limb.Ball, frame)
        {
            SoleOf = limb,
            Offset = Vector3.Forward * ahead,
            IsAnimated = isAnimated,
        });
}
