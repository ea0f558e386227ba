namespace Verdanholm.Content.Motion.Puppetry;

/// <summary>
/// One pose in the making. Everything is given in model space, whatever axes the bones will have:
/// positive pitch dips what points forwards and lifts what points back, positive yaw swings the front to the right.
/// </summary>
sealed partial class Puppet
{
    readonly Physique body;
    readonly Quaternion[] turns;

    /// <summary>Where each joint sits on its parent, given as a point of the resting body.</summary>
    readonly Vector3[] seats;

    readonly Dictionary<LimbBuild, Foothold> footholds;

    /// <summary>Moves the hips, and with them all but the planted feet.</summary>
    public Vector3 Shift;

    /// <summary>Pitch, yaw and roll of the whole body about the hips.</summary>
    public Vector3 Tilt;

    /// <summary>Pitch, yaw and roll of the head.</summary>
    public Vector3 Gaze;

    /// <summary>1 keeps the head on its gaze whatever the body does; 0 lets the neck carry it.</summary>
    public float Steadiness;

    /// <summary>Degrees.</summary>
    public float Gape;

    /// <summary>1 straightens the neck's curve to throw the head forwards; negative coils it.</summary>
    public float Stretch;

    /// <summary>1 lets the neck sink until the head lies on the ground.</summary>
    public float NeckSlack;

    public float TailSlack;

    /// <summary>Whether there is ground at height 0 for the tail to stay out of.</summary>
    public bool IsOnLand;

    public Puppet(Physique body)
    {
        this.body = body;
        turns = [.. body.Joints.Select(_ => Quaternion.Identity)];
        seats = [.. body.Joints.Select(joint => joint.Position)];
        footholds = body.Limbs.ToDictionary(limb => limb, _ => new Foothold());
        Positions = new Vector3[turns.Length];
        Rotations = new Quaternion[turns.Length];
    }

    public Foothold this[LimbBuild limb] => footholds[limb];

    public void Turn(int joint, float pitch, float yaw = 0f, float roll = 0f) => turns[joint] *= Quaternion.Euler(pitch, yaw, roll);

    public void Slide(int joint, Vector3 by) => seats[joint] += by;

    /// <summary>Shares a bend evenly among a chain's joints.</summary>
    public void Bend(int[] chain, float pitch, float yaw = 0f, float roll = 0f)
    {
        foreach (int joint in chain)
            Turn(joint, pitch / chain.Length, yaw / chain.Length, roll / chain.Length);
    }

    /// <summary>Pitches the neck mostly at its base, so that it carries the head up or down without curling.</summary>
    public void Crane(float pitch)
    {
        int[] neck = body.FreeNeck;
        int count = neck.Length;
        float total = count * (count + 1) * (2 * count + 1) / 6f;
        for (int i = 0; i < count; i++)
            Turn(neck[i], pitch * (count - i) * (count - i) / total);
    }

    /// <summary>Sends a wave down a chain. <paramref name="lag"/> is how many cycles its end runs behind its start.</summary>
    public void Ripple(int[] chain, float pitch, float yaw, float phase, float lag)
    {
        for (int i = 0; i < chain.Length; i++)
        {
            float share = Beat.Sin(phase - lag * i / chain.Length) / chain.Length;
            Turn(chain[i], pitch * share, yaw * share);
        }
    }

    /// <summary>Poses a free limb: swings it back from the socket, folds it, and splays it outwards. All in degrees.</summary>
    public void Flex(LimbBuild limb, float back, float fold, float splay = 0f)
    {
        turns[limb.Socket] *= Quaternion.Euler(back, 0f, splay * limb.Side) * Quaternion.About(limb.Hinge, -fold / 2f);
        turns[limb.Knee] *= Quaternion.About(limb.Hinge, fold);
        turns[limb.Ankle] *= Quaternion.About(limb.Hinge, -fold * 0.9f);
    }

    /// <summary>Lays a free limb out straight along a direction of the resting body.</summary>
    public void Trail(LimbBuild limb, Vector3 direction, float share)
    {
        var above = Quaternion.Identity;
        foreach (var (joint, bone) in new[] { (limb.Socket, limb.Thigh), (limb.Knee, limb.Shin), (limb.Ankle, limb.Pastern) })
        {
            var turn = Quaternion.FromTo(bone, Quaternion.Conjugate(above) * direction);
            turns[joint] *= Quaternion.BlendArc(Quaternion.Identity, turn, share);
            above *= turn;
        }
    }

    /// <summary>Poses a joint of a limb that sticks out sideways: lifts it, sweeps it back and dips its leading edge.</summary>
    public void Flap(LimbBuild limb, int joint, float lift, float sweep = 0f, float twist = 0f) =>
        turns[joint] *= Quaternion.Euler(0f, sweep * limb.Side, lift * limb.Side) * Quaternion.Euler(twist, 0f, 0f);
}
