namespace Verdanholm.Content.Motion.Puppetry;

/// <summary>The shapes of time that movements are made of. Phases count whole cycles.</summary>
static class Beat
{
    public static float Sin(float phase) => MathF.Sin(phase * MathF.Tau);

    public static float Cos(float phase) => MathF.Cos(phase * MathF.Tau);

    /// <summary>Eases from 0 to 1.</summary>
    public static float Rise(float t, float from, float to) => Scalar.SmoothStep(from, to, t);

    /// <summary>Eases up to 1 and straight back down.</summary>
    public static float Hump(float t, float from, float peak, float to) => Hold(t, from, peak, peak, to);

    /// <summary>Eases up to 1, stays there, and eases back down.</summary>
    public static float Hold(float t, float from, float reached, float until, float to) => Rise(t, from, reached) - Rise(t, until, to);

    /// <summary>Gathers speed like a falling weight, and stops dead.</summary>
    public static float Drop(float t, float from, float to) => MathF.Pow(Scalar.InverseLerp(from, to, t), 2f);

    /// <summary>The smallest amount up to <paramref name="most"/> that is enough, when more is always at least as good.</summary>
    public static float Least(Func<float, bool> isEnough, float most)
    {
        const int halvings = 10;
        if (isEnough(0f))
            return 0f;

        float low = 0f;
        for (int i = 0; i < halvings; i++)
        {
            float middle = (low + most) / 2f;
            (low, most) = isEnough(middle) ? (low, middle) : (middle, most);
        }

        return most;
    }
}
