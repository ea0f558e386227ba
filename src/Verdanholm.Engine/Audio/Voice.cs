/*
 * Resamples one clip into the shared stereo buffer through panned gains and a low-pass filter.
 * Listen takes a fresh Hearing from the source, and MixInto ramps the gains towards it across the
 * next buffer. SoundOutput calls both under its lock and drops the voice once IsFinished is set.
 */
namespace Verdanholm.Engine.Audio;

/// <summary>One playing of one clip.</summary>
sealed class Voice(SoundSource source, SoundClip clip, float volume, bool isOneShot, Hearing hearing)
{
    readonly bool loops = !isOneShot && source.Loop;
    Vector2 ears = hearing.Ears * volume;
    Vector2 filtered;
    Vector2 filteredTwice;
    double position;

    public SoundSource Source => source;
    public bool IsOneShot => isOneShot;

    /// <summary>A released voice fades out over the next buffer, because stopping dead would click.</summary>
    public bool IsReleased { get; set; }

    public bool IsFinished { get; private set; }

    public void Listen()
    {
        // A one-shot keeps the pitch it began with, or a long roar would jump at the next growl.
        if (!IsReleased)
            hearing = isOneShot ? source.Hear() with { Pitch = hearing.Pitch } : source.Hear();
    }

    public void MixInto(Span<Vector2> buffer, bool waitForClip)
    {
        var target = IsReleased ? Vector2.Zero : hearing.Ears * volume;
        IsFinished = IsReleased;
        // A silent loop holds its position and resumes there when heard again, while a silent
        // one-shot must run on to reach its end.
        if (target == Vector2.Zero && ears == Vector2.Zero && loops)
            return;
        if ((waitForClip ? clip.Samples : clip.SamplesIfReady()) is not { } samples)
            return;

        int length = samples.Length / clip.Channels;
        // Clip frames per output frame: a 22050 Hz clip at pitch 1 advances by 0.5.
        double advance = hearing.Pitch * clip.SampleRate / SoundOutput.SampleRate;
        float openness = hearing.Cutoff >= MixGroup.Unfiltered ? 1f : 1f - MathF.Exp(-MathF.Tau * hearing.Cutoff / SoundOutput.SampleRate);
        var ramp = (target - ears) / buffer.Length;
        foreach (ref var output in buffer)
        {
            if (position >= length)
            {
                if (!loops || length == 0)
                {
                    IsFinished = true;
                    return;
                }

                // The remainder keeps the overshoot, so with 100 frames 100.5 becomes 0.5 and the
                // loop stays in time.
                position %= length;
            }

            int index = (int)position;
            int next = index + 1 < length ? index + 1 : loops ? 0 : index;
            var sample = Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(position - index));
            filtered += (sample - filtered) * openness;
            filteredTwice += (filtered - filteredTwice) * openness;
            ears += ramp;
            output += filteredTwice * ears;
            position += advance;
        }

        // Landing on the exact target sheds the ramp's rounding error, so the silence test above
        // can match zero.
        ears = target;
    }

    Vector2 FrameAt(float[] samples, int index) =>
        clip.Channels == 1 ? new Vector2(samples[index]) : new Vector2(samples[2 * index], samples[2 * index + 1]);
}
