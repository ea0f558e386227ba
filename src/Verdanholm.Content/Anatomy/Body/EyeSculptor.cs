namespace Verdanholm.Content.Anatomy;

/// <summary>Sets an eye in the skull, under a lid that gives the face its expression.</summary>
sealed class EyeSculptor
{
    readonly SkinPoint socket;
    readonly Vector3 gaze, ahead, up;
    readonly float radius, scowl, stalk;
    readonly bool hasLid;

    public EyeSculptor(Figure figure)
    {
        var (skull, turn) = (figure.Animal.Skull, figure.Cranium.Turn);
        socket = figure.At(Spot.Head(skull.Eye.Along, skull.Eye.Down * Cranium.LipLine));
        gaze = (socket.Normal + turn * new Vector3(0.7f, 0f, 0.25f)).Normalized;
        ahead = (turn * Vector3.Forward).OnPlane(gaze).Normalized;
        up = Vector3.Cross(ahead, gaze);
        (radius, scowl, stalk) = (skull.Eye.Size / 100f * skull.Length, skull.Scowl, skull.Eye.Stalk);
        hasLid = skull.HasEyelids;
        socket.Position += gaze * radius * stalk;
    }

    public IEnumerable<Patch> Shape() => stalk > 0f ? [Ball(), Stalk()] : hasLid ? [Ball(), Lid()] : [Ball()];

    Patch Stalk() =>
        Shapes.Tube(4, 10, up, t => Beside(gaze * (t - 1f) * (stalk + 0.5f)), t => new Vector2(radius * (0.35f + 0.75f * t * t)));

    /// <summary>A dome: u from the pupil outwards, v around.</summary>
    Patch Ball() => new Patch(4, 10, (u, v) =>
    {
        var (sin, cos) = float.SinCosPi(2f * v);
        float outwards = MathF.Min(u / 0.75f, 1f);
        float height = u < 1f ? 0.62f - 0.5f * outwards * outwards : -0.7f;
        return Beside((ahead * cos + up * sin) * outwards + gaze * height);
    })
    { IsEye = true, IsTube = true, Levels = 2 }.Facing(gaze);

    /// <summary>A hunter's lid slants down towards the snout and cuts across the top of the eye.</summary>
    Patch Lid()
    {
        var lid = Shapes.Tube(6, 5, gaze, t =>
        {
            var (arch, forwards) = float.SinCosPi(1f - t);
            float height = float.Lerp(0.92f * arch + 0.02f, 0.55f + 0.42f * arch - 0.42f * forwards, scowl);
            float proud = (0.85f - 0.1f * scowl) * arch - 0.85f;
            return Beside(ahead * forwards * (1.3f + 0.55f * scowl) + up * height + gaze * proud) with { Back = 0.85f };
        }, t => new Vector2(0.78f, 0.26f + 0.16f * scowl) * radius * MathF.Sqrt(float.SinPi(t)));
        (lid.Finish, lid.Levels) = ((coat, _, _) => coat with { Plain = 1f, Dark = 0.08f }, 1);
        return lid;
    }

    /// <summary>In eye radii from the socket. A youngster's eyes are larger still than its head would make them.</summary>
    SkinPoint Beside(Vector3 offset) => socket with { Position = socket.Position + offset * radius, Young = offset * radius * 0.35f };
}
