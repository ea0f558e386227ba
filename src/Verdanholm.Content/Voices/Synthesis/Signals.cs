namespace Verdanholm.Content.Voices;

/// <summary>A sound as a function of the seconds since it began. It may keep state, so it is asked once per sample, in order.</summary>
delegate float Signal(float seconds);

/// <summary>The raw materials of the sounds.</summary>
static class Signals
{
    public static float Sine(float turns) => MathF.Sin(MathF.Tau * (turns - MathF.Floor(turns)));

    /// <summary>Rises within <paramref name="attack"/>, and then falls to a third in every <paramref name="decay"/>.</summary>
    public static float Struck(float seconds, float attack, float decay) => MathF.Min(1f, seconds / attack) * MathF.Exp(-seconds / decay);

    /// <summary>Up and down again as <paramref name="progress"/> goes from 0 to 1.</summary>
    public static float Swell(float progress) => 0.5f - 0.5f * MathF.Cos(MathF.Tau * Scalar.Clamp01(progress));

    /// <summary>A tone whose pitch may change.</summary>
    public static Signal Glide(Signal hertz)
    {
        float turns = 0f;
        return t => Sine(turns = (turns + hertz(t) / Tape.Rate) % 1f);
    }

    /// <summary>A blow on something heavy: a low tone that drops as it dies.</summary>
    public static Signal Thud(float hertz, float decay)
    {
        var tone = Glide(t => hertz * (1f + 1.2f * MathF.Exp(-t * 45f)));
        return t => MathF.Tanh(2.2f * tone(t) * Struck(t, 0.003f, decay));
    }

    /// <summary>A drop of water: a small ring that bends upwards.</summary>
    public static Signal Bubble(float hertz)
    {
        float life = 14f / hertz;
        var tone = Glide(t => hertz * (1f + 0.25f * t / life));
        return t => tone(t) * Struck(t, 0.002f, life);
    }

    /// <summary>A struck bar or tine, whose overtones die first.</summary>
    public static Signal Bell(float hertz, float decay) => t => Struck(t, 0.003f, decay)
        * (Sine(hertz * t) + 0.28f * Sine(2f * hertz * t) * MathF.Exp(-t * 5f) + 0.14f * Sine(4.02f * hertz * t) * MathF.Exp(-t * 14f));

    extension(Tape tape)
    {
        /// <summary>Noise around one frequency, at about the same loudness whatever its width.</summary>
        public Signal Hiss(float hertz, float sharpness = 0.8f)
        {
            var (filter, again) = (new Filter(hertz, sharpness), new Filter(hertz, sharpness));
            float level = MathF.Sqrt(sharpness * Tape.Rate / hertz) * 0.5f;
            return _ => level * again.Band(filter.Band(tape.Dice.Range(-1f, 1f)));
        }

        /// <summary>Noise whose colour moves.</summary>
        public Signal Rush(Signal hertz, float sharpness)
        {
            var (filter, dull) = (new Filter(1000f), new Filter(3000f));
            return t => 3f * dull.Low(filter.Tune(hertz(t), sharpness).Band(tape.Dice.Range(-1f, 1f)));
        }

        public void Burst(float at, float hertz, float decay, float gain, float attack = 0.002f)
        {
            var hiss = tape.Hiss(hertz);
            tape.Add(at, attack + decay * 7f, t => hiss(t) * Struck(t, attack, decay), gain);
        }

        public void Blow(float at, float hertz, float decay, float gain) => tape.Add(at, decay * 7f, Thud(hertz, decay), gain);

        public void Breath(float at, float seconds, float fromHertz, float toHertz, float gain)
        {
            var air = tape.Rush(t => float.Lerp(fromHertz, toHertz, t / seconds), 1.6f);
            tape.Add(at, seconds, t => air(t) * Swell(MathF.Pow(t / seconds, 0.7f)), gain);
        }

        /// <summary>Many tiny snaps: twigs, gravel, bone.</summary>
        public void Crackle(float at, float seconds, int count, float hertz, float gain)
        {
            for (int i = 0; i < count; i++)
            {
                float late = MathF.Pow(tape.Dice.Value(), 1.7f);
                tape.Burst(at + late * seconds, hertz * tape.Dice.Range(0.5f, 1.6f), tape.Dice.Range(0.002f, 0.007f), gain * (1f - 0.8f * late));
            }
        }

        public void Bubbles(float at, float seconds, int count, float hertz, float gain)
        {
            for (int i = 0; i < count; i++)
            {
                float pitch = hertz * MathF.Pow(2f, tape.Dice.Range(-1f, 1.2f));
                tape.Add(at + tape.Dice.Value() * seconds, 80f / pitch, Bubble(pitch), gain * tape.Dice.Range(0.3f, 1f), tape.Dice.Range(-0.8f, 0.8f));
            }
        }
    }
}
