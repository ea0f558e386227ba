namespace Verdanholm.Engine.Tweens;

/// <summary>How a tween spends its time.</summary>
public enum Ease
{
    /// <summary>Quick at first, settling gently. The default.</summary>
    Out,
    Linear,
    In,
    InOut,

    /// <summary>Swings a little past the end and comes back.</summary>
    Overshoot,
}

public static class EaseExtensions
{
    const float Swing = 1.70158f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Out => t * (2f - t),
        Ease.In => t * t,
        Ease.InOut => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
        Ease.Overshoot => 1f + (t - 1f) * (t - 1f) * ((Swing + 1f) * (t - 1f) + Swing),
        _ => t,
    };
}
