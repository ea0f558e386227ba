/*
 * Turns a figure's skull measurements into the patches of the head: outer skin, mouth lining,
 * teeth and eye. Skull and Jaw run their rings through the same Along, so their rings stand level
 * with each other, and the linings start from the corner of the mouth on those same rings. Parts
 * gathers what is set into them, with the eye left to EyeSculptor.
 */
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
    readonly FacePainter face = new(figure.Cranium);

    public Patch Skull() => new Patch(Rings, SkullRows, (u, v) => figure.OnSkull(Along(u), v))
    {
        Finish = figure.Marked((coat, uv, position) => face.Upper(coat, Along(uv.X), uv.Y, position)),
        Sharpness = Sharpness,
    }.Facing(Vector3.Right);

    /// <summary>
    /// Takes the rows the skull leaves over, 12 − 8 = 4, so that skull and jaw together have as
    /// many rows as the trunk.
    /// </summary>
    public Patch Jaw() => new Patch(Rings, TrunkSculptor.Rows - SkullRows, (u, v) => figure.OnJaw(Along(u), v))
    {
        Finish = figure.Marked((coat, uv, _) => face.Lower(coat, Along(uv.X), uv.Y)),
        Sharpness = Sharpness,
    }.Facing(Vector3.Right);

    public IEnumerable<Patch> Parts() =>
        [Lining(figure.OnSkull, 1f, Vector3.Down), Lining(figure.OnJaw, 0f, Vector3.Up), .. Teeth(), .. new EyeSculptor(figure).Shape()];

    /// <summary>One ring lies at the corner of the mouth at every level of detail, and they crowd towards the rounded snout.</summary>
    float Along(float u)
    {
        // The corner is 6 / 18, so ring 6 lands exactly on Gape. Ring 12 has t = 0.5 and goes
        // about 0.68 of the way from there to the snout.
        const float corner = (float)RingAtGape / Rings;
        float t = (u - corner) / (1f - corner);
        return u <= corner ? skull.Gape * u / corner : float.Lerp(skull.Gape, 1f, float.Lerp(t, float.SinPi(t / 2f), 0.85f));
    }

    /// <summary>The palate or the floor of the mouth, from the lip to the middle.</summary>
    Patch Lining(Func<float, float, SkinPoint> side, float lip, Vector3 facing) => new Patch(Rings - RingAtGape, 2, (u, v) =>
    {
        // With 12 rings from the corner onwards, lining ring i falls on outer ring 6 + i, so the
        // two meet along the lip.
        float along = Along(float.Lerp((float)RingAtGape / Rings, 1f, u));
        var edge = side(along, lip);
        // X is dropped because the next line alone carries it to the middle. The last factor
        // closes the hollow at the corner of the mouth.
        var hollow = (side(along, 1f - lip).Position - edge.Position) with { X = 0f } * 0.3f * float.SinPi(v * 0.7f) * MathF.Min(u * 4f, 1f);
        return edge with { Position = edge.Position with { X = edge.Position.X * (1f - v) } + hollow };
    })
    {
        Finish = FacePainter.Lining,
        Levels = 2,
        Sharpness = 0.5f,
    }.Facing(cranium.Turn * facing);

    IEnumerable<Patch> Teeth()
    {
        var (count, size, from) = skull.Teeth;
        for (int i = 0; i < count * 2; i++)
        {
            bool upper = i < count;
            // With ten teeth a row, uppers stand at 0.06, 0.16 and lowers at 0.01, 0.11, so they
            // interlock.
            float place = (i % count + (upper ? 0.6f : 0.1f)) / count;
            float along = float.Lerp(MathF.Max(from, skull.Gape + 0.1f), 0.99f, place);
            float length = size / 100f * skull.Length * (0.62f + 0.38f * float.SinPi(place * 0.85f)) * (0.8f + 0.35f * Noise.Hash(i, count));
            var gum = upper ? figure.OnSkull(along, 1f) : figure.OnJaw(along, 0f);
            var bite = cranium.Turn * new Vector3(0f, upper ? -1f : 0.8f, -0.14f) * length;
            // The root sinks 8% of the bite into the gum, and the cone's 1.08 makes up for it. On
            // a narrow snout the 0.62 limit keeps roots from crowding to the middle.
            var root = gum.Position with { X = MathF.Max(gum.Position.X - length * 0.36f, gum.Position.X * 0.62f) } - bite * 0.08f;
            var overbite = Vector3.Right * length * (upper ? 0.3f : 0f);
            var tooth = Shapes.Cone(gum with { Position = root }, bite * 1.08f + overbite, length * 0.27f);
            (tooth.Finish, tooth.Levels, tooth.Sharpness) = (Finishes.Ivory, 1, 0f);
            yield return tooth;
        }
    }
}
