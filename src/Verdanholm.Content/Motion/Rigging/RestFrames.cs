using Verdanholm.Game.Species;

namespace Verdanholm.Content.Motion.Rigging;

/// <summary>
/// Picks which way a bone's axes point at rest. The species turn their bones about all sorts of local axes;
/// given what each turn is meant to look like, there is one frame in which it does.
/// </summary>
static class RestFrames
{
    // Named by where X, Y and Z point.
    public static readonly Quaternion BackRightDown = Quaternion.Look(Vector3.Down, Vector3.Right);
    public static readonly Quaternion RightForwardDown = Quaternion.Look(Vector3.Down, Vector3.Forward);
    public static readonly Quaternion DownForwardLeft = Quaternion.Look(Vector3.Left, Vector3.Forward);
    public static readonly Quaternion ForwardRightUp = Quaternion.Look(Vector3.Up, Vector3.Right);
    public static readonly Quaternion DownRightForward = Quaternion.Look(Vector3.Forward, Vector3.Right);

    // A positive X turns the front end to the left and a positive Y lifts it. The tail bends into the same curve.
    public static readonly Meaning[] ForeEnd =
    [
        new(new() { HeadX = 1f }, Vector3.Down),
        new(new() { SpineX = 1f }, Vector3.Down),
        new(new() { HeadY = 1f }, Vector3.Left),
        new(new() { SpineY = 1f }, Vector3.Left),
    ];

    public static readonly Meaning[] HindEnd = [new(new() { SpineX = 1f }, Vector3.Up), new(new() { SpineY = 1f }, Vector3.Right)];

    /// <summary>Positive pitch dives and positive roll banks to the right.</summary>
    public static readonly Meaning[] Attitude = [new(new() { Pitch = 1f }, Vector3.Right), new(new() { Roll = 1f }, Vector3.Back)];

    /// <summary>The legs swing out of a turn, so that the body leans into it.</summary>
    public static readonly Meaning[] Leg = [new(new() { Roll = 1f }, Vector3.Forward)];

    /// <summary>The arms keep hanging down as the chest comes up.</summary>
    public static readonly Meaning[] Arm = [new(new() { HeadY = 1f }, Vector3.Right)];

    public static readonly Meaning[] Jaw = [new(new() { Flinch = 1f }, Vector3.Right)];

    /// <summary>The frame that meets the first wish exactly, and the next independent one as nearly as it can.</summary>
    /// <param name="wishes">Local directions, and where each should point in model space. Zero ones are passed over.</param>
    public static Quaternion Meeting(IEnumerable<(Vector3 Local, Vector3 Model)> wishes)
    {
        const float slight = 0.01f;
        var real = wishes.Where(wish => wish.Local.Length() > slight).Select(wish => (Local: wish.Local.Normalized, wish.Model)).ToList();
        if (real is not [var first, ..])
            return Quaternion.Identity;

        int second = real.FindIndex(wish =>
            Vector3.Cross(wish.Local, first.Local).Length() > slight && Vector3.Cross(wish.Model, first.Model).Length() > slight);
        return second < 0
            ? Quaternion.FromTo(first.Local, first.Model)
            : Quaternion.Look(first.Model, real[second].Model) * Quaternion.Conjugate(Quaternion.Look(first.Local, real[second].Local));
    }

    /// <summary>The local axis about which the rules turn a bone in a posture, as long as the turn is in degrees.</summary>
    public static Vector3 Response(SpeciesRules? rules, string bone, Posture posture)
    {
        var turn = bone == nameof(Jaw) ? rules?.Jaw?.Invoke(posture) ?? Quaternion.Identity : Quaternion.Identity;
        foreach (var bend in rules?.Bends.Where(bend => bend.Bones.Contains(bone)) ?? [])
            turn *= bend.Turn(posture);
        return new Vector3(turn.X, turn.Y, turn.Z) * (2f * Angles.ToDegrees);
    }

    /// <summary>The model-space axis about which one of a posture's angles is meant to turn a bone.</summary>
    public sealed record Meaning(Posture Posture, Vector3 Axis);
}
