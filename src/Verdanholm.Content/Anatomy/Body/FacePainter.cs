using static Verdanholm.Engine.Maths.Scalar;

namespace Verdanholm.Content.Anatomy;

/// <summary>Paints a head's details. <c>along</c> runs from the back of the skull to the snout.</summary>
sealed class FacePainter
{
    readonly Skull skull;
    readonly Vector3 eye, nostril;
    readonly float eyeSize, nostrilSize;
    readonly Quaternion unturn;

    public FacePainter(Cranium cranium)
    {
        skull = cranium.Skull;
        eye = cranium.Place(cranium.Upper(skull.Eye.Along, skull.Eye.Down));
        nostril = cranium.Place(cranium.Upper(skull.Nostril, 0.5f));
        eyeSize = skull.Eye.Size / 100f * skull.Length;
        float snoutHeight = (cranium.Top.At(skull.Nostril) - cranium.Lip.At(skull.Nostril)) * skull.Length;
        nostrilSize = MathF.Min(snoutHeight * 0.13f, eyeSize * 0.7f);
        unturn = Quaternion.Conjugate(cranium.Turn);
    }

    public Pigment Upper(Pigment coat, float along, float down, Vector3 position)
    {
        coat = Muzzle(coat, along, 1f - down);
        var fromEye = unturn * (position - eye) / eyeSize;
        var fromNostril = unturn * (position - nostril) / nostrilSize * new Vector3(0.6f, 1f, 0.55f);

        // A hunter's dark mask trails back from the eye, and the hollow in front of it lies in shade.
        float mask = Oval((fromEye.Z + 1.1f) / 3.1f, (fromEye.Y - 0.15f * fromEye.Z) / 1.35f, sharpness: 0.9f);
        float hollow = Oval((along - skull.Eye.Along - 0.24f) / 0.13f, (down - 0.64f) / 0.17f, sharpness: 0.6f);
        float shade = 0.3f * SmoothStep(2f, 1.1f, fromEye.Length()) + 0.17f * hollow * skull.Boniness;
        return coat with
        {
            Dark = MathF.Max(coat.Dark, MathF.Max(shade, 0.8f * SmoothStep(1.2f, 0.7f, fromNostril.Length()))),
            Marking = 0.55f * mask * skull.Scowl,
            Display = skull.Blaze * SmoothStep(0.25f, 0.5f, along) * SmoothStep(0.62f, 0.3f, down) * (1f - coat.Horn),
        };
    }

    public Pigment Lower(Pigment coat, float along, float down) => Muzzle(coat, along, down * 0.7f);

    /// <summary>Dark towards the throat, with a groove beside the tongue.</summary>
    public static Pigment Lining(Pigment coat, Vector2 uv, Vector3 position) =>
        coat with { Flesh = 1f, Dark = 0.75f * SmoothStep(0.55f, 0f, uv.X) + 0.3f * Shapes.Hump((uv.Y - 0.45f) * 6f) };

    /// <summary>What skull and jaw share: the lips with their row of scales, and the beak, which is darker at its root.</summary>
    Pigment Muzzle(Pigment coat, float along, float fromLip)
    {
        float intoBeak = along - skull.Beak - 0.16f * fromLip * (1f - fromLip) + 0.03f;
        float horn = SmoothStep(-0.012f, 0.012f, intoBeak);
        float worn = horn * SmoothStep(0.2f, 0f, intoBeak) * (0.36f + 0.12f * Grain.Cloud(new Vector2(along * 3f, fromLip * 14f)));
        float scales = skull.Teeth.Count > 0 ? 0.2f * skull.Boniness * Finishes.Line(along * 22f, 0.2f) : 0f;
        float lip = MathF.Max(0.55f * SmoothStep(0.07f, 0f, fromLip), scales * SmoothStep(0.16f, 0.1f, fromLip));
        return coat with
        {
            Horn = horn,
            Plain = SmoothStep(0f, 0.2f, along),
            Dark = MathF.Max(worn, lip * SmoothStep(skull.Gape - 0.03f, skull.Gape + 0.02f, along)),
        };
    }

    static float Oval(float x, float y, float sharpness) => SmoothStep(1.1f, sharpness, new Vector2(x, y).Length());
}
