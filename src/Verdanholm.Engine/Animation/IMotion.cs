namespace Verdanholm.Engine.Animation;

/// <summary>What a state plays.</summary>
public interface IMotion
{
    /// <summary>Seconds for one pass.</summary>
    float Length { get; }

    bool Loops { get; }

    /// <summary>Does now what it would otherwise do when first shown. Safe on any thread.</summary>
    void Prepare() { }

    /// <summary>Moves <paramref name="pose"/> by <paramref name="weight"/> towards this motion at a phase from 0 to 1.</summary>
    void Apply(Animator animator, float phase, float weight, Span<BonePose> pose);
}
