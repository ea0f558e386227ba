namespace Verdanholm.Engine.Audio;

/// <summary>Keeps the time of every source and mixer. Sound stands still while game time is suspended.</summary>
public sealed class SoundSystem : Subsystem
{
    /// <summary>Where sources without a group of their own play.</summary>
    public MixGroup? DefaultGroup { get; set; }

    /// <summary>Set by a host that wants samples. Without one nothing is mixed, and the rules notice no difference.</summary>
    public SoundOutput? Output { get; set; }

    internal List<SoundSource> Sources { get; } = [];
    internal List<SoundListener> Listeners { get; } = [];
    internal List<Mixer> Mixers { get; } = [];

    protected internal override void EndFrame()
    {
        float elapsed = Stage.Time.Suspended ? 0f : Stage.Time.UnscaledDelta;
        foreach (var mixer in Mixers)
            mixer.Advance(elapsed);
        foreach (var source in Sources)
            source.Advance(elapsed);
        Output?.Refresh(Stage.Time.Suspended);
    }
}
