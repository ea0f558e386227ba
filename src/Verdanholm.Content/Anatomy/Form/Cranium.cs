namespace Verdanholm.Content.Anatomy;

/// <summary>A <see cref="Skull"/> put in its place. Its own space is in skull lengths: X right, Y up, Z from 0 at the back to 1.</summary>
sealed class Cranium
{
    /// <summary>How far round the head, from crown to throat, the lips lie.</summary>
    public const float LipLine = 2f / 3f;

    readonly Vector3 origin;

    public Cranium(Skull skull)
    {
        static Curve Outline(float[] hundredths) => new([.. Skull.Marks.Zip(hundredths.Select(value => value / 100f))]);

        Skull = skull;
        (Top, Lip, Chin, Width) = (Outline(skull.Top), Outline(skull.Lip), Outline(skull.Chin), Outline(skull.Width));
        Turn = Quaternion.Euler(skull.Pitch, 0f, 0f);
        Back = new Station(skull.At.X, skull.At.Y, (Top.At(0f) + Chin.At(0f)) / 2f * skull.Length, Width.At(0f) * skull.Length);
        origin = Back.Centre - Turn * Vector3.Up * (Top.At(0f) - Chin.At(0f)) / 2f * skull.Length;
    }

    public Skull Skull { get; }
    public Curve Top { get; }
    public Curve Lip { get; }
    public Curve Chin { get; }
    public Curve Width { get; }
    public Quaternion Turn { get; }

    /// <summary>The slice at which the neck ends.</summary>
    public Station Back { get; }

    public Vector3 Hinge => OnLipLine(Skull.Gape * 0.6f);

    public Vector3 Place(Vector3 local) => origin + Turn * local * Skull.Length;

    public Vector3 OnLipLine(float along) => Place(new Vector3(0f, Lip.At(along), along));

    /// <summary>The right side of the skull, from the crown (0) down to the lip (1).</summary>
    public Vector3 Upper(float along, float down)
    {
        var (outwards, upwards) = Corner(down, Skull.Boniness * Scalar.SmoothStep(0f, 0.25f, along));
        float lip = Lip.At(along), snout = Snout(along);
        var eye = Skull.Eye;
        float brow = Shapes.Hump((along - eye.Along) / 0.1f) * Shapes.Hump((down - eye.Down + 0.22f) / 0.16f);
        float hollow = Shapes.Hump((along - eye.Along - 0.23f) / 0.11f) * Shapes.Hump((down - 0.62f) / 0.2f);
        float cheek = Shapes.Hump((along - eye.Along + 0.06f) / 0.1f) * Shapes.Hump((down - 0.82f) / 0.12f);
        float nose = Shapes.Hump((along - Skull.Nostril) / 0.06f) * Shapes.Hump((down - 0.35f) / 0.25f);
        var relief = new Vector2(0.2f * brow - 0.17f * hollow + 0.1f * cheek + 0.14f * nose, 0.12f * brow + 0.08f * nose)
            * Skull.Boniness * Scalar.SmoothStep(0f, 0.1f, along) * Scalar.SmoothStep(1f, 0.9f, down);
        return new Vector3(
            Width.At(along) * snout * outwards * (1f - 0.2f * Skull.Boniness * upwards + relief.X),
            lip + (Top.At(along) - lip) * snout * upwards * (1f + relief.Y),
            along);
    }

    /// <summary>The right side of the jaw, from the lip (0) down to the throat (1). It closes inside the upper teeth.</summary>
    public Vector3 Lower(float along, float down)
    {
        var (outwards, downwards) = Corner(1f - down, Skull.Boniness * 0.6f);
        float snout = Snout(along), open = Scalar.InverseLerp(Skull.Gape, 1f, along);
        float z = along - open * (1f - Skull.JawEnd), lip = Lip.At(z);
        float inset = 1f - (Skull.Teeth.Count > 0 ? 0.16f : 0.06f) * Scalar.SmoothStep(0f, 0.25f, open);
        return new Vector3(Width.At(z) * snout * outwards * inset, lip - (Chin.At(z) + lip) * snout * downwards, z);
    }

    float Snout(float along) => along >= 1f ? 0f : Shapes.Round(1f - (1f - along) / Skull.Bluntness);

    /// <summary>A quarter of a circle that grows squarer with <paramref name="boxiness"/>.</summary>
    static (float Sin, float Cos) Corner(float t, float boxiness)
    {
        var (sin, cos) = float.SinCosPi(t / 2f);
        float swell = 1f + 0.36f * boxiness * sin * cos * sin * cos * 1.6f;
        return (sin * swell, cos * swell);
    }
}
