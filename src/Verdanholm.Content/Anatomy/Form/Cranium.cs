namespace Verdanholm.Content.Anatomy;

/// <summary>A <see cref="Skull"/> put in its place. Its own space is in skull lengths: X right, Y up, Z from 0 at the back to 1.</summary>
sealed class Cranium
{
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
}
