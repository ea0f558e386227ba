using System.Runtime.InteropServices;

namespace Verdanholm.Engine.Audio;

/// <summary>Mixes everything that sounds into one stereo stream. <see cref="Render"/> may be called from any thread.</summary>
public sealed class SoundOutput
{
    public const int SampleRate = 44100;

    const int MostOneShots = 48;
    const float Inaudible = 0.002f;

    // Below the knee the mix is untouched; above it peaks bend over rather than clip.
    const float Knee = 0.7f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    bool suspended;

    /// <summary>Whether to wait for a clip to be made, as a recording must, or to stay silent until it is there.</summary>
    public bool WaitsForClips { get; init; }

    /// <summary>Fills a buffer of interleaved left and right samples.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            if (suspended)
                return;

            foreach (var voice in voices)
                voice.MixInto(MemoryMarshal.Cast<float, Vector2>(stereo), WaitsForClips);
            voices.RemoveAll(static voice => voice.IsFinished);
        }

        foreach (ref float sample in stereo)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1f - Knee)), sample);
        }
    }

    internal void Begin(SoundSource source, SoundClip clip, float volume, bool isOneShot)
    {
        var hearing = source.Hear();
        lock (gate)
        {
            if (!isOneShot || (voices.Count < MostOneShots && hearing.Ears.Length() * volume > Inaudible))
                voices.Add(new Voice(source, clip, volume, isOneShot, hearing));
        }
    }

    internal void Release(SoundSource source, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.IsReleased |= voice.Source == source && (oneShotsToo || !voice.IsOneShot);
        }
    }

    internal void Refresh(bool isSuspended)
    {
        lock (gate)
        {
            suspended = isSuspended;
            foreach (var voice in voices)
                voice.Listen();
        }
    }
}
