namespace Verdanholm.Content.Anatomy;

/// <summary>Rows of bony plates painted over a stretch of the trunk, from the spine down to a height on the flank (0 to 1).</summary>
public sealed record Armour(float FromZ, float ToZ, float PlateLength, float Hem) : Feature
{
    /// <summary>How many plates lie between the spine and the belly.</summary>
    public int Across { get; init; } = 10;

    /// <summary>How much bare horn shows, rather than skin.</summary>
    public float Bare { get; init; }

    internal override Finish Markings(Figure figure) => (coat, uv, position) =>
    {
        if (position.Z < FromZ || position.Z > ToZ || coat.Back < Hem)
            return coat;

        float lengthwise = Across > 0 ? Finishes.Line(uv.Y * Across, 0.16f) : 0f;
        float seam = MathF.Max(Finishes.Line((position.Z - FromZ) / PlateLength, 0.14f), lengthwise);
        return coat with
        {
            Dark = MathF.Max(coat.Dark, 0.36f * seam),
            Horn = MathF.Max(coat.Horn, Bare),
            Plain = MathF.Max(coat.Plain, 0.35f),
        };
    };
}
