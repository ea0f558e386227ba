using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Motion.Puppetry;

namespace Verdanholm.Content.Motion.Acting;

/// <summary>The timing of a gait, worked out so that a planted foot passes under the body exactly as fast as the body is pushed.</summary>
sealed class Pace
{
    /// <summary>Units per second that one unit of force keeps up against the drag of the ground.</summary>
    public const float SpeedPerForce = 0.23f;

    /// <summary>The rules count 15 frames at 50 steps a second, and would skip cues in anything shorter.</summary>
    public const float ShortestCycle = 0.34f;

    const float GroundDrag = 4f;
    const float Gravity = 19.6f;
    const int TravelSamples = 64;

    /// <summary>The share of the cycle's travel that is done at each moment; empty for an even push.</summary>
    readonly float[] travel = [];

    public Pace(Physique body, Take take, Vector3 direction, float longestCycle)
    {
        Direction = direction;
        float leg = body.Legs.Min(limb => limb.Length / (1f - limb.Slide));
        float pushing = take.Pushes.Length == 0 ? 1f : take.Pushes.Sum(span => MathF.Min(span.To, 1f) - MathF.Max(span.From, 0f));
        float speed = take.Force * SpeedPerForce * pushing;

        // Speed against the leg's own pendulum says how much of a run this is, and the same number sets the natural stride.
        float froude = speed * speed / (Gravity * leg);
        Vigour = MathF.Max(Beat.Rise(froude, 1f, 4f), take.Act == Act.Run ? Beat.Rise(froude, 0f, 0.8f) : 0f);
        float amble = float.Lerp(0.6f, 0.85f, Beat.Rise(froude, 0f, 0.7f));

        // The heavy keep their legs straight under them at any speed.
        float suppleness = body.Animal.Gait == Gait.Lumbering ? 0.6f : body.Plan == BodyPlan.Quadruped ? 0.7f : 1f;
        float longestSweep = leg * (direction.Z == 0f ? 0.4f : float.Lerp(amble, 0.4f + 0.6f * suppleness, Vigour));
        float walkingDuty = body.IsBiped ? 0.56f : 0.64f;
        float walking = longestSweep / (walkingDuty * MathF.Max(speed, 0.01f));
        float running = 1.9f * leg * MathF.Pow(froude, 0.3f) / MathF.Max(speed, 0.01f);
        float natural = Scalar.Clamp(float.Lerp(walking, running, Vigour), 0.24f * MathF.Sqrt(leg), 0.75f * MathF.Sqrt(leg));

        Seconds = MathF.Max(MathF.Min(natural, longestCycle), ShortestCycle);
        Sweep = MathF.Min(longestSweep, speed * Seconds * float.Lerp(walkingDuty, 0.42f, Vigour));
        Duty = speed > 0f ? Sweep / (speed * Seconds) : walkingDuty;
        Lift = leg * float.Lerp(0.11f, 0.26f * suppleness, Vigour) * Scalar.Lerp(0.6f, 1f, Sweep / longestSweep);
        if (pushing is > 0f and < 1f)
            travel = Coast(take.Pushes, Seconds);
    }

    public Vector3 Direction { get; }

    /// <summary>Of one cycle.</summary>
    public float Seconds { get; }

    /// <summary>0 for a walk, 1 for a flat-out run.</summary>
    public float Vigour { get; }

    /// <summary>How far a foot passes under the body while it is down.</summary>
    public float Sweep { get; }

    /// <summary>The share of the cycle for which a foot is down.</summary>
    public float Duty { get; }

    /// <summary>How high a foot is raised.</summary>
    public float Lift { get; }

    /// <summary>How far the gait has got at a moment of the clip. The legs keep time with the ground covered, not with the clock.</summary>
    public float Progress(float time)
    {
        if (travel.Length == 0)
            return time;

        int sample = Math.Min((int)(time * TravelSamples), TravelSamples - 1);
        return float.Lerp(travel[sample], travel[sample + 1], time * TravelSamples - sample);
    }

    static float[] Coast((float From, float To)[] pushes, float seconds)
    {
        const int settlingCycles = 3;
        var covered = new float[TravelSamples + 1];
        float speed = 0f;
        for (int step = 0; step < settlingCycles * TravelSamples; step++)
        {
            int sample = step % TravelSamples;
            float time = (sample + 0.5f) / TravelSamples;
            float target = pushes.Any(span => time > span.From && time < span.To) ? 1f : 0f;
            speed = Scalar.Lerp(speed, target, GroundDrag * seconds / TravelSamples);
            covered[sample + 1] = covered[sample] + speed;
        }

        return [.. covered.Select(distance => distance / covered[^1])];
    }
}
