namespace Verdanholm.Engine.Audio;

/// <summary>A channel of a mixer. Its level and muffling also apply to the groups below it.</summary>
public sealed class MixGroup
{
    /// <summary>The cut-off of a group that is not muffled.</summary>
    public const float Unfiltered = 22000f;

    readonly MixGroup? parent;
    float fadeFrom = 1f;
    float fadeTo = 1f;
    float snapshotGain = 1f;

    internal MixGroup(string name, MixGroup? parent) => (Name, this.parent) = (name, parent);

    public string Name { get; }

    /// <summary>The level set from code, which snapshots leave alone.</summary>
    public float Decibels { get; set; }

    /// <summary>In hertz; what lies above it is muffled.</summary>
    public float Cutoff { get; set; } = Unfiltered;

    /// <summary>What a sound in this group is multiplied by, all things counted.</summary>
    public float Gain => Mixer.ToGain(Decibels) * snapshotGain * (parent?.Gain ?? 1f);

    internal float LowestCutoff => MathF.Min(Cutoff, parent?.LowestCutoff ?? Unfiltered);

    internal void BeginFade(float target) => (fadeFrom, fadeTo) = (snapshotGain, target);

    internal void Fade(float progress) => snapshotGain = float.Lerp(fadeFrom, fadeTo, progress);
}
