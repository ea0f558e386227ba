namespace Verdanholm.Engine.Audio;

/// <summary>A tree of groups under one master, and snapshots that set the balance between them.</summary>
public sealed class Mixer
{
    public const float SilentDecibels = -80f;

    readonly List<MixGroup> groups = [];
    float fadeSeconds;
    float fadeElapsed;

    /// <param name="name">Also the name of the master group.</param>
    public Mixer(string name)
    {
        Master = new MixGroup(name, null);
        groups.Add(Master);
        Stage.Current.Local<SoundSystem>().Mixers.Add(this);
    }

    public MixGroup Master { get; }

    /// <summary>The snapshot that holds, or is fading in.</summary>
    public MixSnapshot? Snapshot { get; private set; }

    public MixGroup this[string name] =>
        groups.Find(group => group.Name == name) ?? throw new KeyNotFoundException($"The mixer has no group \"{name}\".");

    public static float ToGain(float decibels) => decibels <= SilentDecibels ? 0f : MathF.Pow(10f, decibels / 20f);

    public MixGroup AddGroup(string name, MixGroup? parent = null)
    {
        groups.Add(new MixGroup(name, parent ?? Master));
        return groups[^1];
    }

    /// <summary>Makes a snapshot. The groups that it does not list play at 0 dB.</summary>
    public MixSnapshot AddSnapshot(string name, params (MixGroup Group, float Decibels)[] levels) =>
        new(this, name, levels.ToDictionary(level => level.Group, level => ToGain(level.Decibels)));

    internal void FadeTo(MixSnapshot snapshot, float seconds)
    {
        (Snapshot, fadeSeconds, fadeElapsed) = (snapshot, seconds, 0f);
        foreach (var group in groups)
            group.BeginFade(snapshot.GainOf(group));
        Advance(0f);
    }

    internal void Advance(float realSeconds)
    {
        fadeElapsed += realSeconds;
        foreach (var group in groups)
            group.Fade(fadeElapsed >= fadeSeconds ? 1f : fadeElapsed / fadeSeconds);
    }
}
