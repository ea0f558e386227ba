/*
 * Paints an Image as quads on the sheet that LaySheet has set. PaintBox stretches a small stamp
 * over nine slices, while PaintSprite places one stamp whole or as a fan. Both narrow the geometry
 * to FillAmount, and CornerAt finds each texture point from where a corner falls in Stamp.Place.
 */
namespace Verdanholm.Engine.UI.Painting;

// Boxes and sprites.
public sealed partial class CanvasPainter
{
    const int RadialSteps = 8;

    static Rect Filled(Image image, Rect rect) => image.FillMode == FillMode.Vertical
        ? rect with { Min = rect.At(new Vector2(0f, 1f - image.FillAmount)) }
        : rect with { Max = rect.At(new Vector2(image.FillAmount, 1f)) };

    /// <summary>Where a clock hand at a share of a turn leaves the rectangle.</summary>
    static Vector2 OnEdge(Rect rect, float turn)
    {
        var hand = new Vector2(float.SinPi(2f * turn), -float.CosPi(2f * turn));
        // Dividing by the longer component puts the hand on a square's edge, which is then scaled
        // to the rectangle: an eighth of a turn gives (1, -1), the top right corner.
        return rect.Centre + hand / MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y)) * rect.Size / 2f;
    }

    /// <summary>
    /// At least one pixel for anything above 0, since a rim rounded to 0 would make Stamps.Box
    /// paint a solid box.
    /// </summary>
    int Pixels(float units) => units > 0f ? Math.Max(1, Scalar.RoundToInt(units * density)) : 0;

    /// <summary>Nine slices: the corners as they were painted, and the stamp's middle stretched between them.</summary>
    void PaintBox(Image image)
    {
        var whole = SheetRect(image);
        var filled = Filled(image, whole);
        if (filled.IsEmpty)
            return;

        int radius = Math.Min(Pixels(image.CornerRadius), (int)(MathF.Min(whole.Width, whole.Height) / 2f));
        int softness = Pixels(image.Softness);
        var stamp = stamps.Box(radius, Pixels(image.Rim), softness);
        var outer = new Rect(Snap(filled.Min), Snap(filled.Max)).Grow(softness);
        // Half the stamp less one pixel of its cross, held to half the box so that opposite
        // corners cannot overlap. A radius of 8 alone gives a stamp of 18 pixels and corners of 8.
        var corner = Vector2.Min(stamp.Place.Size / 2f - Vector2.One, outer.Size / 2f);
        var reach = (stamp.Place.Size / 2f - Vector2.One) / stamp.Place.Size * stamp.Uv.Size;

        ReadOnlySpan<Vector2> cuts = [outer.Min, outer.Min + corner, outer.Max - corner, outer.Max];
        ReadOnlySpan<Vector2> uvFrom = [stamp.Uv.Min, stamp.Uv.Centre, stamp.Uv.Max - reach];
        ReadOnlySpan<Vector2> uvTo = [stamp.Uv.Min + reach, stamp.Uv.Centre, stamp.Uv.Max];
        for (int slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            if (image.Rim > 0f && x == 1 && y == 1)
                continue;
            var place = new Rect(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
            Add(new Stamp(stamp.Texture, new Rect(new(uvFrom[x].X, uvFrom[y].Y), new(uvTo[x].X, uvTo[y].Y)), place), place);
        }
    }

    void PaintSprite(Image image, Sprite sprite)
    {
        var rect = SheetRect(image);
        var fit = rect.Size / sprite.Size;
        var size = Vector2.Round(image.Fit switch
        {
            Fit.Inside => sprite.Size * MathF.Min(fit.X, fit.Y),
            Fit.Cover => sprite.Size * MathF.Max(fit.X, fit.Y),
            _ => rect.Size,
        });
        // Negated so that NaN, which fails every comparison, returns too.
        if (!(size.X >= 1f && size.Y >= 1f))
            return;

        var corner = Snap(rect.Centre - size / 2f);
        var stamp = sprite.Drawing is { } drawing
            ? stamps.Drawing(drawing, (int)size.X, (int)size.Y)
            : new Stamp(sprite.Texture!, new Rect(Vector2.Zero, Vector2.One), default);
        stamp = stamp with { Place = new Rect(corner, corner + size) };

        var shown = image.Fit == Fit.Cover ? rect : stamp.Place;
        if (image.FillMode == FillMode.Radial)
            AddFan(stamp, shown, image.FillAmount);
        else
            Add(stamp, Filled(image, shown));
    }

    void AddFan(in Stamp stamp, Rect rect, float amount)
    {
        // An amount of 0.3 makes three wedges, ending at 0.125, 0.25 and 0.3. Eighths fall on the
        // rectangle's corners, so no wedge cuts one off.
        for (int step = 0; step < amount * RadialSteps; step++)
        {
            var end = OnEdge(rect, MathF.Min(amount, (step + 1f) / RadialSteps));
            Add(stamp, rect.Centre, end, OnEdge(rect, (float)step / RadialSteps), rect.Centre);
        }
    }
}
