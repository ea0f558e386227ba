namespace Verdanholm.Content.Anatomy;

/// <summary>A right leg, arm, wing or flipper at rest. An arm's elbow, wrist and knuckles go by the names of the leg's joints.</summary>
public sealed record Limb(LimbKind Kind, Vector3 Socket, Vector3 Knee, Vector3 Ankle, Vector3 Ball, Vector3 Tip)
{
    const float BipedBend = 65f;
    const float QuadrupedBend = 35f;
    const float SprawlerBend = 75f;

    /// <summary>The radius of the thigh, fore and aft.</summary>
    public float Girth { get; init; }

    /// <summary>The ankle's radius as a share of the thigh's.</summary>
    public float Slimness { get; init; }

    public int Digits { get; init; } = 3;

    /// <summary>The extra length of a great claw on the first digit.</summary>
    public float Sickle { get; init; }

    /// <summary>Whether the digits end in blunt nails instead of claws.</summary>
    public bool HasHooves { get; init; }

    /// <summary>Whether a flipper is a fish's thin fin.</summary>
    public bool HasRays { get; init; }

    public float AnkleGirth => Girth * Slimness;

    /// <summary>Whether its flesh runs all the way to the tip, where other limbs have digits.</summary>
    public bool IsSpread => Kind is LimbKind.Wing or LimbKind.Flipper;

    /// <summary>A leg that stands on its toes. <paramref name="heel"/> is the ankle's share of the hip's height.</summary>
    public static Limb BirdLeg(Vector3 hip, float girth, float slimness, float toe, float heel = 0.28f)
    {
        var ball = new Vector3(hip.X * 1.1f, girth * slimness * 0.75f, hip.Z + hip.Y * 0.07f);
        var ankle = ball with { Y = hip.Y * heel, Z = ball.Z - hip.Y * heel * 0.42f };
        var knee = Bent(hip, ankle, new Vector3(0.14f, 0f, 1f), BipedBend);
        return new(LimbKind.Toed, hip, knee, ankle, ball, ball with { Y = 0f, Z = ball.Z + toe }) { Girth = girth, Slimness = slimness };
    }

    /// <summary>The hind leg of a heavy walker.</summary>
    public static Limb Pillar(Vector3 hip, float girth, float slimness, float heel = 0.2f) =>
        Upright(hip, girth, slimness, heel, lean: 0.35f, Vector3.Forward);

    public static Limb ForePillar(Vector3 shoulder, float girth, float slimness, float heel = 0.22f) =>
        Upright(shoulder, girth, slimness, heel, lean: 0.1f, new Vector3(0.3f, 0f, -1f));

    /// <summary>A leg held out sideways. <paramref name="knee"/> is 1 for a knee that points forwards, −1 for an elbow.</summary>
    public static Limb Sprawled(Vector3 socket, float reach, float girth, float toe, float knee)
    {
        const float slimness = 0.45f;
        var ball = new Vector3(socket.X + reach, girth * slimness * 0.7f, socket.Z + toe * 0.7f);
        var ankle = ball + new Vector3(-0.05f * reach, socket.Y * 0.14f, -toe * 0.55f);
        var bend = Bent(socket, ankle, new Vector3(0.7f, 0.5f, knee * 0.8f), SprawlerBend);
        var tip = new Vector3(ball.X + toe * 0.25f, 0f, ball.Z + toe);
        return new(LimbKind.Toed, socket, bend, ankle, ball, tip) { Girth = girth, Slimness = slimness, Digits = 4 };
    }

    /// <summary>A biped's arm, carried folded under the chest.</summary>
    public static Limb Arm(Vector3 shoulder, float length, float girth, int fingers = 3)
    {
        var elbow = shoulder + new Vector3(0.11f, -0.3f, -0.13f) * length;
        var wrist = elbow + new Vector3(0.01f, -0.1f, 0.3f) * length;
        var knuckles = wrist + new Vector3(-0.01f, -0.08f, 0.1f) * length;
        var tip = knuckles + new Vector3(-0.03f, -0.19f, 0.12f) * length;
        return new(LimbKind.Grasping, shoulder, elbow, wrist, knuckles, tip) { Girth = girth, Slimness = 0.48f, Digits = fingers };
    }

    /// <summary>The arm of a browser that also goes on all fours: it hangs down, and ends in a hoofed mitten.</summary>
    public static Limb HoofedArm(Vector3 shoulder, float length, float girth)
    {
        var elbow = shoulder + new Vector3(0.08f, -0.36f, -0.12f) * length;
        var wrist = elbow + new Vector3(0f, -0.24f, 0.24f) * length;
        var knuckles = wrist + new Vector3(0f, -0.14f, 0.03f) * length;
        return new(LimbKind.Grasping, shoulder, elbow, wrist, knuckles, knuckles + new Vector3(0f, -0.13f, 0.01f) * length)
        {
            Girth = girth,
            Slimness = 0.48f,
            HasHooves = true,
        };
    }

    /// <summary>A spread wing, <paramref name="span"/> from shoulder to tip.</summary>
    public static Limb Wing(Vector3 shoulder, float span, float girth)
    {
        Vector3 At(float outwards, float up, float forwards) => shoulder + new Vector3(outwards, up, forwards) * span;
        var (elbow, wrist, knuckle) = (At(0.11f, 0.02f, -0.035f), At(0.27f, 0.045f, 0.04f), At(0.44f, 0.06f, 0.065f));
        return new(LimbKind.Wing, shoulder, elbow, wrist, knuckle, At(1f, 0.04f, -0.13f))
        {
            Girth = girth,
            Slimness = 0.42f,
        };
    }

    /// <summary>A paddle or a paired fin that curves back to its tip. <paramref name="girth"/> is half its greatest breadth.</summary>
    public static Limb Flipper(Vector3 socket, Vector3 reach, float girth)
    {
        Vector3 At(float t) => socket + reach * new Vector3(t, t, t * (0.35f + 0.65f * t));
        return new(LimbKind.Flipper, socket, At(0.28f), At(0.55f), At(0.8f), At(1f)) { Girth = girth, Slimness = 0.8f, Digits = 0 };
    }

    /// <summary>Where a digit ends, when the digits fan out evenly from the innermost to the outermost.</summary>
    public Vector3 DigitTip(int digit, int of)
    {
        float side = of == 1 ? 0f : digit * 2f / (of - 1) - 1f;
        var reach = Tip - Ball;
        var axis = Kind == LimbKind.Grasping ? Vector3.Cross(reach, Vector3.Right) : Vector3.Up;
        var fanned = Quaternion.About(axis, side * (Kind == LimbKind.Padded ? 16f * of : 29f)) * reach;
        return Ball + (fanned * (1f - 0.16f * side * side)) with { Y = fanned.Y };
    }

    static Limb Upright(Vector3 socket, float girth, float slimness, float heel, float lean, Vector3 towards)
    {
        float foot = girth * slimness;
        var ball = new Vector3(socket.X * 1.05f, foot * 0.5f, socket.Z + socket.Y * 0.02f);
        var ankle = ball with { Y = socket.Y * heel, Z = ball.Z - socket.Y * heel * lean * 0.6f };
        var tip = ball with { Y = 0f, Z = ball.Z + foot * 1.72f };
        return new(LimbKind.Padded, socket, Bent(socket, ankle, towards, QuadrupedBend), ankle, ball, tip)
        {
            Girth = girth,
            Slimness = slimness,
            Digits = 4,
            HasHooves = true,
        };
    }

    /// <summary>The joint between two equally long bones that are so many degrees short of straight.</summary>
    static Vector3 Bent(Vector3 from, Vector3 to, Vector3 towards, float degrees) =>
        (from + to + towards.OnPlane(to - from).Normalized * (to - from).Length() * MathF.Tan(degrees / 2f * Angles.ToRadians)) / 2f;
}
