namespace Verdanholm.Engine.Maths;

/// <summary>A seeded generator that gives the same draws on every machine and runtime.</summary>
public sealed class Dice(int seed)
{
    const int FloatSteps = (1 << 24) - 1;

    ulong state = (uint)seed;

    /// <summary>A seed from a name, the same in every process.</summary>
    public static int SeedOf(string text) => (int)text.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> 8) / (float)FloatSteps;

    /// <summary>Both ends included.</summary>
    public float Range(float from, float to) => from + (to - from) * Value();

    /// <summary><paramref name="from"/> included and <paramref name="to"/> not, whichever is the larger.</summary>
    public int Range(int from, int to)
    {
        long span = (long)to - from;
        return (int)(from + Math.Sign(span) * (long)((Next() * (ulong)Math.Abs(span)) >> 32));
    }

    public bool Chance(float probability) => Next() < probability * 4294967296.0;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 OnUnitSphere()
    {
        float y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        float radius = MathF.Sqrt(1f - y * y);
        return new Vector3(cos * radius, y, sin * radius);
    }

    public Vector3 InUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    uint Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (uint)((mixed ^ (mixed >> 31)) >> 32);
    }
}
