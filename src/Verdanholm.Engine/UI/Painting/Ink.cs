/*
 * Blends two colours along a line across the sheet, and CanvasPainter asks for the tint at each
 * quad corner.
 */
namespace Verdanholm.Engine.UI.Painting;

/// <summary>The colour of a graphic at each point of its sheet.</summary>
readonly record struct Ink(Colour From, Colour To, Vector2 Start, Vector2 Slope, float Greyness)
{
    public static Ink Plain(Colour colour) => new(colour, colour, default, default, 0f);

    public static Ink Of(Graphic graphic, float alpha, Rect rect)
    {
        var from = graphic.Colour with { A = alpha };
        if (graphic is not Image image)
            return Plain(from);
        if (image.GradientTo is not { } to || rect.IsEmpty)
            return Plain(from) with { Greyness = image.Greyness };

        var start = rect.At(image.GradientFrom with { Y = 1f - image.GradientFrom.Y });
        // Dividing the span by its squared length makes the dot product in At run from 0 to 1:
        // over 100 pixels the slope is 0.01, so 50 pixels in gives 0.5.
        var span = 2f * (rect.Centre - start);
        return new Ink(from, to with { A = to.A * alpha }, start, span / span.LengthSquared(), image.Greyness);
    }

    public uint At(Vector2 point) => Colour.Lerp(From, To, Vector2.Dot(point - Start, Slope)).Packed;
}
