using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Anatomy;

/// <summary>Shapes the skull, the jaw and what is set in them.</summary>
sealed class HeadSculptor(Figure figure)
{
    const int Rings = 18;
    const int RingAtGape = 6;
    const int SkullRows = 8;
    const float Sharpness = 2f;

    readonly Skull skull = figure.Animal.Skull;
    readonly Cranium cranium = figure.Cranium;

    public Patch Skull() => new Patch(Rings, SkullRows, (u, v) => figure.OnSkull(Along(u), v))
    {
        Finish = figure.Marked(Face()),
        Sharpness = Sharpness,
    }.Facing(Vector3.Right);

    public Patch Jaw() => new Patch(Rings, TrunkSculptor.Rows - SkullRows, (u, v) => figure.OnJaw(Along(u), v))
    {
        Finish = figure.Marked((coat, uv, _) => Muzzle(coat, Along(uv.X), uv.Y * 0.7f)),
        Sharpness = Sharpness,
    }.Facing(Vector3.Right);

    public IEnumerable<Patch> Parts() =>
        [Lining(figure.OnSkull, 1f, Vector3.Down), Lining(figure.OnJaw, 0f, Vector3.Up), .. Teeth(), .. new EyeSculptor(figure).Shape()];

    /// <summary>One ring lies at the corner of the mouth at every level of detail, and they crowd towards the rounded snout.</summary>
    float Along(float u)
    {
        const float corner = (float)RingAtGape / Rings;
        float t = (u - corner) / (1f - corner);
        return u <= corner ? skull.Gape * u / corner : float.Lerp(skull.Gape, 1f, float.Lerp(t, float.SinPi(t / 2f), 0.85f));
    }

    /// <summary>The palate or the floor of the mouth, from the lip to the middle.</summary>
    Patch Lining(Func<float, float, SkinPoint> side, float lip, Vector3 facing) => new Patch(Rings - RingAtGape, 2, (u, v) =>
    {
        float along = Along(float.Lerp((float)RingAtGape / Rings, 1f, u));
        var edge = side(along, lip);
        var hollow = (side(along, 1f - lip).Position - edge.Position) with { X = 0f } * 0.3f * float.SinPi(v * 0.7f) * MathF.Min(u * 4f, 1f);
        return edge with { Position = edge.Position with { X = edge.Position.X * (1f - v) } + hollow };
    })
    {
        Finish = (coat, uv, _) => coat with { Flesh = 1f, Dark = 0.75f * Scalar.SmoothStep(0.55f, 0f, uv.X) + 0.3f * Shapes.Hump((uv.Y - 0.45f) * 6f) },
        Levels = 2,
        Sharpness = 0.5f,
    }.Facing(cranium.Turn * facing);

    IEnumerable<Patch> Teeth()
    {
        var (count, size, from) = skull.Teeth;
        for (int i = 0; i < count * 2; i++)
        {
            bool upper = i < count;
            float place = (i % count + (upper ? 0.6f : 0.1f)) / count;
            float along = float.Lerp(MathF.Max(from, skull.Gape + 0.1f), 0.99f, place);
            float length = size / 100f * skull.Length * (0.62f + 0.38f * float.SinPi(place * 0.85f)) * (0.8f + 0.35f * Noise.Hash(i, count));
            var gum = upper ? figure.OnSkull(along, 1f) : figure.OnJaw(along, 0f);
            var bite = cranium.Turn * new Vector3(0f, upper ? -1f : 0.8f, -0.14f) * length;
            var root = gum.Position with { X = MathF.Max(gum.Position.X - length * 0.36f, gum.Position.X * 0.62f) } - bite * 0.08f;
            var tooth = Shapes.Cone(gum with { Position = root }, bite * 1.08f + Vector3.Right * length * (upper ? 0.3f : 0f), length * 0.27f);
            (tooth.Finish, tooth.Levels, tooth.Sharpness) = (Finishes.Ivory, 1, 0f);
            yield return tooth;
        }
    }

    Finish Face()
    {
        var eye = cranium.Place(cranium.Upper(skull.Eye.Along, skull.Eye.Down));
        var nostril = cranium.Place(cranium.Upper(skull.Nostril, 0.5f));
        float eyeSize = skull.Eye.Size / 100f * skull.Length;
        float nostrilSize = (cranium.Top.At(skull.Nostril) - cranium.Lip.At(skull.Nostril)) * skull.Length * 0.13f;
        var unturn = Quaternion.Conjugate(cranium.Turn);
        return (coat, uv, position) =>
        {
            coat = Muzzle(coat, Along(uv.X), 1f - uv.Y);
            float fromNostril = (unturn * (position - nostril) * new Vector3(0.6f, 1f, 0.55f)).Length() / MathF.Min(nostrilSize, eyeSize * 0.7f);
            var fromEye = unturn * (position - eye) / eyeSize;
            float socket = Scalar.SmoothStep(2f, 1.1f, fromEye.Length());

            // A dark mask trails back from the eye, and the hollow in front of it lies in shade.
            float mask = Scalar.SmoothStep(1.1f, 0.9f, new Vector2((fromEye.Z + 1.1f) / 3.1f, (fromEye.Y - 0.15f * fromEye.Z) / 1.35f).Length());
            float hollow = Scalar.SmoothStep(1.1f, 0.6f, new Vector2((Along(uv.X) - skull.Eye.Along - 0.24f) / 0.13f, (uv.Y - 0.64f) / 0.17f).Length());
            float blaze = skull.Blaze * Scalar.SmoothStep(0.25f, 0.5f, Along(uv.X)) * Scalar.SmoothStep(0.62f, 0.3f, uv.Y);
            return coat with
            {
                Dark = MathF.Max(coat.Dark, MathF.Max(0.8f * Scalar.SmoothStep(1.2f, 0.7f, fromNostril), 0.3f * socket + 0.17f * hollow * skull.Boniness)),
                Marking = 0.55f * mask * skull.Scowl,
                Display = blaze * (1f - coat.Horn),
            };
        };
    }

    /// <summary>What skull and jaw share: the lips with their row of scales, and the beak, which is darker at its root.</summary>
    Pigment Muzzle(Pigment coat, float along, float fromLip)
    {
        float intoBeak = along - skull.Beak - 0.16f * fromLip * (1f - fromLip) + 0.03f;
        float horn = Scalar.SmoothStep(-0.012f, 0.012f, intoBeak);
        float worn = horn * Scalar.SmoothStep(0.2f, 0f, intoBeak) * (0.36f + 0.12f * Grain.Cloud(new Vector2(along * 3f, fromLip * 14f)));
        float scales = skull.Teeth.Count > 0 ? 0.2f * skull.Boniness * Finishes.Line(along * 22f, 0.2f) : 0f;
        float lip = MathF.Max(0.55f * Scalar.SmoothStep(0.07f, 0f, fromLip), scales * Scalar.SmoothStep(0.16f, 0.1f, fromLip));
        return coat with
        {
            Horn = horn,
            Plain = Scalar.SmoothStep(0f, 0.2f, along),
            Dark = MathF.Max(worn, lip * Scalar.SmoothStep(skull.Gape - 0.03f, skull.Gape + 0.02f, along)),
        };
    }
}
