namespace Verdanholm.Engine.Animation;

/// <summary>Evenly spaced poses, made when first shown and then shared by every animator that plays them.</summary>
public sealed class Clip(float length, bool loops, Func<ClipFrames> bake) : IMotion
{
    readonly Lazy<ClipFrames> frames = new(bake);

    public float Length => length;
    public bool Loops => loops;
    public ClipFrames Frames => frames.Value;

    public void Prepare() => _ = Frames;

    public void Apply(Animator animator, float phase, float weight, Span<BonePose> pose) => Frames.Apply(phase, weight, pose);
}
