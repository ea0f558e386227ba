/*
 * Gives a limb one continuous line that can be asked for a skin point at a fractional place. The
 * constructor settles six joint positions and the bones that move them; At then rounds the path,
 * blends the bone weights with the trunk's and adds the stripe coordinate. Bone looks only among
 * the right-hand joints.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Anatomy;

/// <summary>The middle line of a limb, by place: −1 at the top of the thigh, 0 socket, 1 knee, 2 ankle, 3 ball, 4 tip.</summary>
sealed class LimbLine
{
    readonly Vector3[] joints;
    readonly (float Place, int Bone)[] bones;
    readonly Figure figure;
    readonly float along;

    public LimbLine(Figure figure, Limb limb)
    {
        this.figure = figure;
        along = figure.Trunk.Nearest(limb.Socket);
        var inwards = (limb.Socket - limb.Knee).Normalized;
        var top = limb.Socket + (inwards * (limb.Kind == LimbKind.Grasping ? 2f : 0.62f) + (limb.IsSpread ? default : new Vector3(-0.48f, 0.05f, 0f))) * limb.Girth;
        var ball = limb.Kind == LimbKind.Padded ? limb.Ball with { Y = 0f } : limb.Ball;
        var pad = ball + (ball - limb.Ankle).Normalized * limb.AnkleGirth * 5f;
        // Entry i holds place i − 1, which is why Straight adds one. Limbs that are not spread end
        // in a pad five ankle girths past the ball.
        joints = [top, limb.Socket, limb.Knee, limb.Ankle, ball, limb.IsSpread ? limb.Tip : pad];

        // Hind feet are named differently by body plan: a biped has Foot0 and Foot1, a four-legged
        // animal Foot and Foot1, a flyer only Foot, which then serves twice.
        string[] names = limb.Kind == LimbKind.Wing ? ["Wing0", "Wing1", "Hand", "Wing2"]
            : limb == figure.Animal.Fore ? ["Arm0", "Arm1", "Hand", "Hand1"]
            : ["Hips", "Leg", Bone("Foot0") < 0 ? "Foot" : "Foot0", Bone("Foot1") < 0 ? "Foot" : "Foot1"];
        var (upper, lower, end, foot) = (Bone(names[0]), Bone(names[1]), Bone(names[2]), Bone(names[3]));
        int tip = limb.Kind == LimbKind.Wing ? Bone("Wing3") : foot;
        float instep = limb.Kind == LimbKind.Padded ? 2.3f : 2.75f;
        bones = [(0.75f, upper), (1.25f, lower), (1.82f, lower), (2.2f, end), (instep, end), (3.05f, foot), (3.35f, foot), (3.65f, tip)];
    }

    public int Bone(string name) => figure.Skeleton.IndexOf("Right_" + name);

    public SkinPoint At(float place)
    {
        // Averaging three neighbours rounds the corners at the joints.
        var position = (Straight(place - 0.16f) + Straight(place) * 2f + Straight(place + 0.16f)) / 4f;
        // The rounding fades out by 2.9, so that place 3 lies exactly on the ball.
        position = Vector3.Lerp(position, Straight(place), Scalar.SmoothStep(2.5f, 2.9f, place));
        var weights = Skinning.Blend(figure.WeightsAt(along), Skinning.Along(bones, place), Scalar.SmoothStep(-1.2f, 0.45f, place));
        return new SkinPoint(position, weights, 0.6f, RunAt(position));
    }

    /// <summary>The flank's stripes carry on over the thigh.</summary>
    public float RunAt(Vector3 position) => along + position.Z - figure.Trunk.CentreAt(along).Z;

    Vector3 Straight(float place)
    {
        // Place 1.5 gives bone 2 and a fraction of 0.5, halfway from knee to ankle. The clamp lets
        // place 4 use the last segment with a fraction of 1.
        int bone = Math.Clamp((int)MathF.Floor(place + 1f), 0, joints.Length - 2);
        return Vector3.Lerp(joints[bone], joints[bone + 1], place + 1f - bone);
    }
}
