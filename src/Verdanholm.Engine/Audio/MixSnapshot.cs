namespace Verdanholm.Engine.Audio;

/// <summary>One balance of a mixer's groups.</summary>
public sealed class MixSnapshot
{
    readonly Mixer mixer;
    readonly Dictionary<MixGroup, float> gains;

    internal MixSnapshot(Mixer mixer, string name, Dictionary<MixGroup, float> gains) => (this.mixer, Name, this.gains) = (mixer, name, gains);

    public string Name { get; }

    /// <summary>Fades to this balance from wherever the mixer stands, in real time so that it also works in a pause.</summary>
    public void FadeIn(float seconds) => mixer.FadeTo(this, seconds);

    public override string ToString() => Name;

    internal float GainOf(MixGroup group) => gains.GetValueOrDefault(group, 1f);
}
