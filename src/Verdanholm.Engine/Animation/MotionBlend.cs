namespace Verdanholm.Engine.Animation;

/// <summary>Plays motions in step and mixes the two on either side of a parameter's value. The first sets the length.</summary>
/// <param name="parameter">A float parameter.</param>
/// <param name="stops">At least two, in rising order.</param>
public sealed class MotionBlend(AnimId parameter, params (float At, IMotion Motion)[] stops) : IMotion
{
    public float Length => stops[0].Motion.Length;
    public bool Loops => stops[0].Motion.Loops;

    public void Prepare() => Array.ForEach(stops, stop => stop.Motion.Prepare());

    public void Apply(Animator animator, float phase, float weight, Span<BonePose> pose)
    {
        float value = animator.GetFloat(parameter);
        int low = 0;
        while (low < stops.Length - 2 && value > stops[low + 1].At)
            low++;

        // Laid on one after the other, so the first is overweighted by what the second will cover.
        float upper = weight * Scalar.InverseLerp(stops[low].At, stops[low + 1].At, value);
        if (upper < weight)
            stops[low].Motion.Apply(animator, phase, (weight - upper) / (1f - upper), pose);
        if (upper > 0f)
            stops[low + 1].Motion.Apply(animator, phase, upper, pose);
    }
}
