namespace Verdanholm.Content.Voices;

/// <summary>Eight echoes that feed one another, growing duller as they go.</summary>
sealed class Reverb
{
    const float Brightness = 0.55f;

    // No two share a factor, or their echoes would pile up into a ring.
    static readonly int[] Delays = [587, 743, 929, 1151, 1381, 1607, 1879, 2143];

    readonly float[][] lines;
    readonly float[] feedback;
    readonly float[] dulled = new float[Delays.Length];
    int position;

    public Reverb(float seconds, float stretch)
    {
        lines = [.. Delays.Select(delay => new float[(int)(delay * stretch)])];
        feedback = [.. lines.Select(line => MathF.Pow(0.001f, line.Length / (seconds * Tape.Rate)))];
    }

    public float Echo(float input)
    {
        float sum = 0f;
        for (int i = 0; i < lines.Length; i++)
            sum += dulled[i] += (lines[i][position % lines[i].Length] * feedback[i] - dulled[i]) * Brightness;
        for (int i = 0; i < lines.Length; i++)
            lines[i][position % lines[i].Length] = dulled[i] - sum * 2f / lines.Length + (i % 2 == 0 ? input : -input);

        position++;
        return sum / MathF.Sqrt(lines.Length);
    }
}
