namespace Verdanholm.Engine.Timing;

/// <summary>Game time and real time, and the fixed steps that the one is cut into.</summary>
public sealed class GameTime
{
    public const float NominalStep = 0.02f;
    public const float NominalFrame = 1f / 60f;

    // After a long stall the game loses time rather than spiralling on ever more catch-up steps.
    const float LongestFrame = 0.25f;

    // Enough for the longest frame, or on a slow machine bodies would fall behind their animation.
    const int MostStepsPerFrame = (int)(LongestFrame / NominalStep) + 1;

    // Sums of single-precision frames land a hair short of a whole step; without slack that step would come late.
    const double StepSlack = 1e-4;

    double stepsOwed;
    float frameDelta;

    /// <summary>Game seconds per real second.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Game seconds per fixed step.</summary>
    public float StepLength { get; set; } = NominalStep;

    /// <summary>While set no fixed step runs, though frames and scaled timers go on.</summary>
    public bool StepsHeld { get; set; }

    /// <summary>While set game time stands still altogether, whatever the scale.</summary>
    public bool Suspended { get; set; }

    /// <summary>Game seconds that the running callback covers: the step inside a fixed step, else the frame.</summary>
    public float Delta => InStep ? StepLength : frameDelta;

    public float UnscaledDelta { get; private set; }

    /// <summary>Game seconds since the first frame.</summary>
    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }
    public long FrameCount { get; private set; }
    public long StepCount { get; private set; }
    public bool InStep { get; private set; }

    /// <summary>How far this frame lies between the last step and the next, from 0 to 1.</summary>
    public float StepBlend => Scalar.Clamp01((float)stepsOwed);

    /// <summary>Moves time on and returns the number of fixed steps now due.</summary>
    internal int BeginFrame(float realSeconds)
    {
        UnscaledDelta = Math.Clamp(realSeconds, 0f, LongestFrame);
        frameDelta = Suspended ? 0f : UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += frameDelta;
        FrameCount++;
        if (StepsHeld || StepLength <= 0f)
            return 0;

        stepsOwed += (double)frameDelta / StepLength;
        double whole = Math.Floor(stepsOwed + StepSlack);
        stepsOwed -= whole;
        return (int)Math.Min(whole, MostStepsPerFrame);
    }

    internal void BeginStep()
    {
        InStep = true;
        StepCount++;
    }

    internal void EndStep() => InStep = false;
}
