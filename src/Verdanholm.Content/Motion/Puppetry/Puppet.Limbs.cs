namespace Verdanholm.Content.Motion.Puppetry;

// Bending a limb so that its ball lands on its foothold.
sealed partial class Puppet
{
    /// <summary>A knee that locks straight snaps visibly.</summary>
    const float MostExtension = 0.985f;

    /// <summary>The share of the whole leg's swing that the foot takes on.</summary>
    const float PasternFollow = 0.75f;

    /// <summary>The share of its depth that a folded membrane takes in.</summary>
    const float MostFurl = 0.84f;

    /// <summary>The share of the inner half of a wing's long finger that its outer half slides over when the wing is furled.</summary>
    const float FingerFold = 0.6f;

    void Plant(LimbBuild limb, Foothold hold)
    {
        if (hold.Grip <= 0f)
            return;

        var (socket, ball) = (Positions[limb.Socket], limb.Home + hold.Offset);
        var carrier = Rotations[body.Joints[limb.Socket].Parent];
        var ankle = AnkleFor(limb, hold, socket, ball);
        var knee = KneeFor(limb, carrier, socket, ankle);

        var hinge = Vector3.Cross(knee - socket, ankle - knee);
        var thigh = Align(limb.Thigh, limb.Hinge, knee - socket, hinge);
        var shin = Align(limb.Shin, limb.Hinge, ankle - knee, hinge);
        var pastern = limb.IsWing
            ? Quaternion.FromTo(shin * limb.Pastern, ball - ankle) * shin
            : Quaternion.FromTo(limb.Pastern, ball - ankle);
        var digits = limb.IsWing ? FurledFinger(limb, pastern, knee - ball, hold.Flat) : Quaternion.Euler(hold.Curl, 0f, 0f);

        Take(limb.Socket, carrier, thigh);
        Take(limb.Knee, thigh, shin);
        Take(limb.Ankle, shin, pastern);
        foreach (int digit in limb.Digits)
            Take(digit, pastern, digits);
        foreach (int web in limb.Webs)
            seats[web] = Vector3.Lerp(body.At(web), body.At(body.Joints[web].Parent), MostFurl * hold.Grip);

        // The outer half of a furled finger slides in over the inner, so that the folded wing keeps to the body.
        if (limb.IsWing)
            seats[limb.WingFinger] = Vector3.Lerp(body.At(limb.WingFinger), limb.Ball, FingerFold * hold.Grip);

        void Take(int joint, Quaternion parent, Quaternion rotation) =>
            turns[joint] = Quaternion.BlendArc(turns[joint], Quaternion.Conjugate(parent) * rotation, hold.Grip);
    }

    Vector3 AnkleFor(LimbBuild limb, Foothold hold, Vector3 socket, Vector3 ball)
    {
        float swing = Lean(socket - ball) - (limb.IsWing ? 0f : Lean(body.At(limb.Socket) - limb.Ball));
        var upright = limb.IsWing ? new Vector3(limb.Side * 0.05f, 1f, -0.1f) : -limb.Pastern.Normalized;
        var rising = Quaternion.Euler(swing * PasternFollow + hold.Heel, 0f, 0f) * upright;
        rising = Vector3.Lerp(rising, new Vector3(0f, 0.12f, -1f), hold.Flat).Normalized;

        // Short of reach, the foot gives up its angle and points at the socket: the animal stands on tiptoe.
        float reach = (limb.Thigh.Length() + limb.Shin.Length()) * MostExtension;
        Vector3 At(float tiptoe) => ball + Vector3.Lerp(rising, (socket - ball).Normalized, tiptoe).Normalized * limb.Pastern.Length();
        var ankle = At(Beat.Least(tiptoe => Vector3.Distance(At(tiptoe), socket) <= reach, 1f));
        return socket + (ankle - socket).Limited(reach);
    }

    static Vector3 KneeFor(LimbBuild limb, Quaternion carrier, Vector3 socket, Vector3 ankle)
    {
        var (axis, restAxis) = (ankle - socket, limb.Thigh + limb.Shin);
        var towards = limb.IsWing
            ? new Vector3(limb.Side * 0.3f, 0.1f, -1f)
            : Quaternion.FromTo(carrier * restAxis, axis) * (carrier * limb.Thigh.OnPlane(restAxis));
        float span = MathF.Max(axis.Length(), 1e-3f);
        float along = (limb.Thigh.LengthSquared() - limb.Shin.LengthSquared() + span * span) / (2f * span);
        float across = MathF.Sqrt(MathF.Max(limb.Thigh.LengthSquared() - along * along, 1e-4f));
        return socket + axis.Normalized * along + towards.OnPlane(axis).Normalized * across;
    }

    /// <summary>
    /// On the ground the long finger folds up and back along the outside of the arm, so that the furled wing lies against it.
    /// Lying down, it sinks back along the flank.
    /// </summary>
    Quaternion FurledFinger(LimbBuild wing, Quaternion hand, Vector3 toElbow, float flat)
    {
        var alongArm = (toElbow.Normalized + new Vector3(wing.Side * 0.12f, 0f, -0.22f)).Normalized;
        var lowered = new Vector3(wing.Side * 0.08f, 0.02f, -0.8f).Normalized;
        return Align(body.At(wing.WingFinger) - wing.Ball, Vector3.Up, Vector3.Lerp(alongArm, lowered, flat), hand * Vector3.Up);
    }

    /// <summary>Degrees by which something that stands up leans forwards.</summary>
    static float Lean(Vector3 upwards) => MathF.Atan2(upwards.Z, MathF.Max(upwards.Y, 1e-3f)) * Angles.ToDegrees;

    static Quaternion Align(Vector3 restAlong, Vector3 restAcross, Vector3 along, Vector3 across) =>
        Quaternion.Look(along, across) * Quaternion.Conjugate(Quaternion.Look(restAlong, restAcross));
}
