using Verdanholm.Content.Motion.Puppetry;

namespace Verdanholm.Content.Motion.Acting;

// Bites and blows: a wind-up that starts on the first frame, a strike that lands on the beat, and a slower recovery.
sealed partial class Performance
{
    /// <summary>From the key to the blow, for an animal of middling size.</summary>
    const float WindUpSeconds = 0.34f;

    const int UsualStrikeFrame = 7;

    bool IsAttack => take.Gesture is Gesture.Bite or Gesture.BiteLow or Gesture.Butt or Gesture.Kick;

    /// <summary>The small aim at their equals; the large stoop, or they would snap the air above everything else.</summary>
    float PreyHeight => MathF.Min(Height * 0.85f, 2f + Height * 0.15f);

    Routine Blow(Action<Puppet, float> play) =>
        Held(Scalar.Clamp(WindUpSeconds / MathF.Max(Beats(UsualStrikeFrame).First(), 0.1f), 0.65f, 0.95f), play);

    /// <summary>How far the animal has drawn back, thrown itself forwards and opened its jaws, each from 0 to 1.</summary>
    (float Coil, float Thrust, float Gape) Strike(float t)
    {
        var (most, before) = (Vector3.Zero, 0f);
        foreach (float beat in Beats(UsualStrikeFrame))
        {
            float at = Scalar.Clamp(beat, 0.2f, 0.8f);
            float lead = MathF.Max(at - before, 0.1f);
            most = Vector3.Max(most, new Vector3(
                Beat.Hump(t, at - lead, at - lead * 0.55f, at - lead * 0.1f),
                Beat.Hold(t, at - lead * 0.55f, at - lead * 0.05f, at + 0.08f, MathF.Min(at + 0.55f, 1f)),
                Beat.Hold(t, at - lead, at - lead * 0.45f, at - lead * 0.22f, at)));
            before = at;
        }

        return (most.X, most.Y, most.Z);
    }

    void Lunge(Puppet puppet, float coil, float thrust)
    {
        // On the move the legs have no reach to spare.
        float reach = body.IsAquatic ? body.Length * 0.05f : Height * (take.Act == Act.Stand ? 0.2f : 0.06f);
        puppet.Shift.Z += reach * (thrust - 0.4f * coil);
        puppet.Shift.Y -= take.Act == Act.Stand && !body.IsAquatic ? Height * 0.04f * thrust : 0f;
        puppet.Stretch += 0.5f * thrust - 0.4f * coil;
        puppet.Bend(body.Tail, 12f * thrust, 22f * Hand * (coil - thrust));
    }

    void Bite(Puppet puppet, float t, float height)
    {
        var (coil, thrust, gape) = Strike(t);
        float worry = thrust * (1f - gape) * Beat.Sin(4f * t);
        Lunge(puppet, coil, thrust);
        Stoop(puppet, thrust, height, dip: IsAfoot || body.Legs.Length > 0 ? 22f : 0f);
        TurnHead(puppet, -20f * coil, Hand * (14f * coil + 7f * worry), Hand * (9f * thrust + 6f * worry));
        OpenMouth(puppet, 1.1f * gape);
        MoveArms(puppet, 20f * coil - 42f * thrust, 15f * coil - 30f * thrust, 18f * thrust);
    }

    void Butt(Puppet puppet, float t)
    {
        var (coil, thrust, _) = Strike(t);
        float at = Scalar.Clamp(Beats(UsualStrikeFrame).First(), 0.2f, 0.8f);
        float toss = Beat.Hump(t, at - 0.05f, at + 0.14f, 1f);
        Lunge(puppet, coil, thrust * 1.2f);
        LowerHorns(puppet, Beat.Hold(t, 0f, at * 0.7f, at, MathF.Min(at + 0.35f, 1f)));
        TurnHead(puppet, -26f * toss, 10f * Hand * toss, -16f * Hand * toss);
    }

    void LowerHorns(Puppet puppet, float amount) => Stoop(puppet, amount, PreyHeight * 0.5f, dip: body.IsBiped ? 62f : 42f);

    void Kick(Puppet puppet, float t)
    {
        var (coil, thrust, _) = Strike(t);
        Bite(puppet, t, PreyHeight);
        if (take.Act != Act.Stand || body.Legs.FirstOrDefault(leg => leg.Side == Hand) is not { } leg)
            return;

        puppet.Tilt.X -= 12f * thrust;
        puppet[leg].Offset += leg.Length * new Vector3(0f, 0.25f * coil + 0.5f * thrust, 0.85f * thrust - 0.15f * coil);
        puppet[leg].Curl += 50f * coil - 50f * thrust;
    }

    void Lash(Puppet puppet, float t)
    {
        float force = Beat.Hold(t, 0f, 0.15f, 0.75f, 1f);
        puppet.Tilt.Y += 7f * Hand * force * Beat.Sin(t + 0.08f);
        puppet.Bend(body.Tail, -14f * force);
        puppet.Ripple(body.Tail, 0f, 135f * Hand * force, t + 0.05f, lag: 0.2f);
        TurnHead(puppet, 0f, -30f * Hand * force * Beat.Sin(t));
    }
}
