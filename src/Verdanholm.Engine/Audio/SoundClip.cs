namespace Verdanholm.Engine.Audio;

/// <summary>
/// A sound whose length is known at once and whose samples are made when first wanted,
/// so that a game nobody listens to never pays for synthesis. Clips are immutable and may be shared between games.
/// </summary>
/// <param name="synthesise">Returns the samples, interleaved if there are two channels. It may run on any thread.</param>
public sealed class SoundClip(string name, float seconds, int sampleRate, int channels, Func<float[]> synthesise)
{
    readonly Lazy<float[]> samples = new(synthesise);
    int requested;

    public string Name => name;
    public float Seconds => seconds;
    public int SampleRate => sampleRate;
    public int Channels => channels;

    /// <summary>The samples, made now if need be.</summary>
    public float[] Samples => samples.Value;

    /// <summary>The samples if they exist; otherwise null, and they are made in the background.</summary>
    public float[]? SamplesIfReady()
    {
        if (samples.IsValueCreated)
            return samples.Value;
        if (Interlocked.Exchange(ref requested, 1) == 0)
            MakeInBackground();
        return null;
    }

    public override string ToString() => name;

    void MakeInBackground() => Task.Run(() => samples.Value);
}
