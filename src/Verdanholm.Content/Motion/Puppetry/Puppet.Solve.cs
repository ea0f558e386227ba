namespace Verdanholm.Content.Motion.Puppetry;

// From what was asked for to where every joint is.
sealed partial class Puppet
{
    /// <summary>Degrees that one joint may sag.</summary>
    const float MostSag = 32f;

    /// <summary>In model space, once solved.</summary>
    public Vector3[] Positions { get; }

    /// <summary>How far each joint has turned from rest, in model space, once solved.</summary>
    public Quaternion[] Rotations { get; }

    /// <summary>Where a point of the resting body has gone, if it moves with this joint.</summary>
    public Vector3 Carry(int joint, Vector3 restPoint) => Positions[joint] + Rotations[joint] * (restPoint - body.At(joint));

    public Puppet Solve()
    {
        turns[Physique.Root] *= Quaternion.Euler(0f, Tilt.Y, 0f) * Quaternion.Euler(0f, 0f, Tilt.Z) * Quaternion.Euler(Tilt.X, 0f, 0f);
        Turn(body.Jaw, Gape);
        StraightenNeck();
        PlaceAll();

        Rest(body.Neck, body.At(body.Head), NeckSlack);
        var carried = Rotations[body.Joints[body.Head].Parent];
        var head = Quaternion.BlendArc(carried * turns[body.Head], Quaternion.Identity, Steadiness) * Quaternion.Euler(Gaze);
        turns[body.Head] = Quaternion.Conjugate(carried) * head;
        PlaceAll();
        Rest([body.Head], body.Skeleton.Snout, NeckSlack);
        Rest(body.Tail, body.Skeleton.TailTip, TailSlack);

        foreach (var limb in body.Legs)
            Plant(limb, this[limb]);
        PlaceAll();
        return this;
    }

    void PlaceAll(int from = 0)
    {
        for (int joint = from; joint < turns.Length; joint++)
        {
            int parent = body.Joints[joint].Parent;
            Positions[joint] = parent < 0 ? body.At(joint) + Shift : Carry(parent, seats[joint]);
            Rotations[joint] = Quaternion.Normalize(parent < 0 ? turns[joint] : Rotations[parent] * turns[joint]);
        }
    }

    void StraightenNeck()
    {
        float straight = Physique.Dip(body.At(body.Head) - body.At(body.Chest));
        float before = 0f;
        int[] neck = body.FreeNeck;
        foreach (var (joint, next) in neck.Zip([.. neck.Skip(1), body.Head]))
        {
            float change = Stretch * (straight - Physique.Dip(body.At(next) - body.At(joint)));
            Turn(joint, change - before);
            before = change;
        }

        Turn(body.Head, -before);
    }

    /// <summary>Lets a chain sag onto the ground by <paramref name="slack"/>, and lifts whatever would sink into it.</summary>
    void Rest(int[] chain, Vector3 restTip, float slack)
    {
        for (int i = 0; IsOnLand && i < chain.Length; i++)
        {
            int joint = chain[i];
            var flesh = body.Joints[chain[Math.Min(i + 1, chain.Length - 1)]];
            float clearance = MathF.Min(flesh.HalfWidth, flesh.HalfHeight) * (joint == body.Head ? 0.3f : 1f);
            var bone = Carry(joint, i + 1 < chain.Length ? flesh.Position : restTip) - Positions[joint];
            float length = bone.Length();
            float lying = MathF.Asin(Scalar.Clamp((clearance - Positions[joint].Y) / length, -0.8f, 0.95f));
            float dip = (MathF.Asin(Scalar.Clamp(bone.Y / length, -1f, 1f)) - lying) * Angles.ToDegrees;
            dip = dip > 0f ? MathF.Min(dip, MostSag) * slack : Positions[joint].Y + bone.Y < clearance ? dip : 0f;
            if (dip == 0f)
                continue;

            var sagged = Quaternion.About(Vector3.Cross(Vector3.Up, bone), dip) * Rotations[joint];
            turns[joint] = Quaternion.Conjugate(Rotations[body.Joints[joint].Parent]) * sagged;
            PlaceAll(from: joint);
        }
    }
}
