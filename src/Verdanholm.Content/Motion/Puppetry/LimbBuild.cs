using Verdanholm.Content.Anatomy;

namespace Verdanholm.Content.Motion.Puppetry;

/// <summary>One limb of a skeleton, measured for animation. An arm's or a wing's joints go by the names of the leg's.</summary>
sealed class LimbBuild
{
    /// <summary>A limb whose ball rests below this share of its socket's height carries weight.</summary>
    const float BearingHeight = 0.25f;

    public LimbBuild(Skeleton skeleton, LimbKind kind, float side, bool isFore)
    {
        (Side, IsFore, Kind) = (side, isFore, kind);
        var joints = skeleton.Joints;
        int[] ChildrenOf(int parent) => [.. Enumerable.Range(0, joints.Count).Where(i => joints[i].Parent == parent)];

        Socket = skeleton.IndexOf(Prefix + (IsWing ? "Wing0" : isFore ? "Arm0" : "Hips"));
        Knee = ChildrenOf(Socket)[0];
        Ankle = ChildrenOf(Knee)[0];
        Digits = IsWing ? [ChildrenOf(Ankle)[0]] : ChildrenOf(Ankle);
        WingFinger = IsWing ? ChildrenOf(Digits[0])[0] : -1;
        Webs = IsWing ? skeleton.Chain(Prefix + "Web") : [];

        var (socket, knee, ankle) = (joints[Socket].Position, joints[Knee].Position, joints[Ankle].Position);
        Ball = Digits.Aggregate(Vector3.Zero, (sum, digit) => sum + joints[digit].Position) / Digits.Length;
        (Thigh, Shin, Pastern) = (knee - socket, ankle - knee, Ball - ankle);
        Hinge = Vector3.Cross(Thigh, Shin).Normalized;
        Length = Thigh.Length() + Shin.Length() + Pastern.Length();
        Bears = IsWing || (Kind != LimbKind.Flipper && Ball.Y < socket.Y * BearingHeight);
        Home = IsWing ? new Vector3(socket.X + side * Length * 0.22f, joints[Ankle].HalfWidth, socket.Z + Length * 0.06f) : Ball;
    }

    /// <summary>1 on the right, −1 on the left.</summary>
    public float Side { get; }

    public bool IsFore { get; }
    public LimbKind Kind { get; }
    public bool IsWing => Kind == LimbKind.Wing;
    public string Prefix => Side > 0f ? "Right_" : "Left_";

    /// <summary>Whether the animal walks on it.</summary>
    public bool Bears { get; }

    /// <summary>The share of a step that the socket makes itself: a shoulder blade slides over the ribs, which a hip cannot.</summary>
    public float Slide => IsFore && !IsWing ? 0.26f : 0f;

    public int Socket { get; }
    public int Knee { get; }
    public int Ankle { get; }

    /// <summary>The joints that lie flat on the ground; on a wing, the knuckle.</summary>
    public int[] Digits { get; }

    /// <summary>The middle joint of a wing's long finger.</summary>
    public int WingFinger { get; }

    /// <summary>The joints that hold out a wing's trailing edge.</summary>
    public int[] Webs { get; }

    /// <summary>The point that the limb stands on, at rest.</summary>
    public Vector3 Ball { get; }

    /// <summary>Where the ball goes when the animal stands.</summary>
    public Vector3 Home { get; }

    public Vector3 Thigh { get; }
    public Vector3 Shin { get; }
    public Vector3 Pastern { get; }

    /// <summary>Turning the knee about this axis bends it further.</summary>
    public Vector3 Hinge { get; }

    public float Length { get; }
}
