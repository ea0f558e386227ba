namespace Verdanholm.Content.Voices;

/// <summary>A sound being put together in layers. On a loop, whatever runs over the end comes round to the start.</summary>
sealed class Tape(float length, int channels, bool loops, Dice dice)
{
    public const int Rate = 24000;

    const float HighestPeak = 0.9f;
    const float LowestHertz = 28f;
    const float EdgeSeconds = 0.004f;
    const float TailSeconds = 0.05f;
    const float BedOverlap = 1.5f;

    readonly float[][] tracks = [.. Enumerable.Range(0, channels).Select(_ => new float[(int)(length * Rate)])];

    public float Seconds => length;
    public Dice Dice => dice;

    int Frames => tracks[0].Length;

    /// <summary>Adds a layer, closing it softly so that it cannot click. <paramref name="pan"/> runs from −1, left, to 1.</summary>
    public void Add(float at, float seconds, Signal signal, float gain = 1f, float pan = 0f)
    {
        int start = (int)(at * Rate);
        int count = loops ? (int)(seconds * Rate) : Math.Min((int)(seconds * Rate), Frames - start);
        var ears = gain * (channels == 1 ? Vector2.One : Vector2.SquareRoot(new Vector2(1f - pan, 1f + pan)));
        for (int i = 0; i < count; i++)
        {
            float sample = signal((float)i / Rate) * MathF.Min(1f, (count - i) / (EdgeSeconds * Rate));
            for (int channel = 0; channel < channels; channel++)
                tracks[channel][(start + i) % Frames] += sample * ears[channel];
        }
    }

    /// <summary>Lays a noise under the whole of a loop, made afresh for each ear and overlapping itself at the seam.</summary>
    public void Bed(Func<Signal> create, float gain)
    {
        foreach (float pan in (float[])[-0.8f, 0.8f])
        {
            var noise = create();
            Add(0f, length + BedOverlap, t => noise(t) * MathF.Sqrt(Scalar.Clamp01(MathF.Min(t, length + BedOverlap - t) / BedOverlap)), gain, pan);
        }
    }

    /// <summary>Puts everything so far in a space whose echo lasts <paramref name="seconds"/>.</summary>
    public void Reverberate(float seconds, float wet)
    {
        foreach (var (channel, track) in tracks.Index())
        {
            var room = new Reverb(seconds, stretch: 1f + 0.07f * channel);

            // A loop begins in the echo of its own end.
            for (int i = loops ? Math.Max(0, Frames - (int)(seconds * Rate)) : Frames; i < Frames; i++)
                room.Echo(track[i]);
            for (int i = 0; i < Frames; i++)
                track[i] += wet * room.Echo(track[i]);
        }
    }

    /// <summary>The interleaved samples, with the loudest fifth of a second at <paramref name="decibels"/> if the peaks allow.</summary>
    public float[] Finish(float decibels)
    {
        var samples = new float[Frames * channels];
        foreach (var (channel, track) in tracks.Index())
        {
            // What is too low to hear only uses up headroom. A loop's filter is run in on the loop's own end.
            var drift = new Filter(LowestHertz);
            for (int i = loops ? Frames - Rate : Frames; i < Frames; i++)
                drift.High(track[i]);
            for (int i = 0; i < Frames; i++)
            {
                float edge = loops ? 1f : MathF.Min(1f, MathF.Min(i / (0.25f * EdgeSeconds), (Frames - 1 - i) / TailSeconds) / Rate);
                samples[i * channels + channel] = drift.High(track[i]) * edge;
            }
        }

        float loudest = samples.Chunk(Rate * channels / 5).Max(window => MathF.Sqrt(window.Average(sample => sample * sample)));
        float gain = MathF.Min(MathF.Pow(10f, decibels / 20f) / loudest, HighestPeak / samples.Max(MathF.Abs));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }
}
