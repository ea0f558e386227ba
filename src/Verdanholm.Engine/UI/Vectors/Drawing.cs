/*
 * Collects shapes as layers and paints them, in the order they were added, into a texture of any
 * size. Each adding method returns a new drawing with a longer array, so a drawing can be shared
 * and extended in several ways. Paint has each layer measure its coverage and blend itself into
 * one buffer of premultiplied colours, then converts that to packed pixels.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Engine.UI.Vectors;

/// <summary>An immutable stack of coloured shapes on a sheet with Y down. It is painted afresh for each size it is shown at.</summary>
public sealed class Drawing
{
    readonly Layer[] layers;

    public Drawing(float width, float height) : this(new Vector2(width, height), []) { }

    Drawing(Vector2 size, Layer[] layers) => (Size, this.layers) = (size, layers);

    enum Blend
    {
        Over,
        Within,
        Cut,
    }

    public Vector2 Size { get; }

    /// <summary>Adds a shape in one colour, or shading to a second at its bottom.</summary>
    public Drawing Fill(Shape shape, Colour colour, Colour? bottom = null) => With(new Layer(shape, colour, bottom ?? colour, Blend.Over));

    /// <summary>Like <see cref="Fill"/>, but only where something has been drawn already.</summary>
    public Drawing Shade(Shape shape, Colour colour, Colour? bottom = null) => With(new Layer(shape, colour, bottom ?? colour, Blend.Within));

    public Drawing Cut(Shape shape) => With(new Layer(shape, Colour.White, Colour.White, Blend.Cut));

    public Texture Paint(string name, int width, int height)
    {
        // Width and height scale separately, so other proportions than the sheet's stretch the
        // drawing.
        var toPixels = Matrix3x2.CreateScale(new Vector2(width, height) / Size);
        var premultiplied = new Vector4[width * height];
        // One buffer serves all layers, since Measure clears the part it is given.
        var cover = new float[width * height];
        foreach (var layer in layers)
            layer.PaintOn(premultiplied, cover, toPixels, width, height);

        var texture = new Texture(name, width, height);
        uint[] pixels = texture.Pixels;
        for (int i = 0; i < pixels.Length; i++)
        {
            var pixel = premultiplied[i];
            // Divides the alpha back out; untouched pixels are skipped, as that would divide by
            // zero.
            pixels[i] = pixel.W > 0f ? Colour.From(new Vector4(pixel.AsVector3() / pixel.W, pixel.W)).Packed : 0u;
        }

        return texture;
    }

    Drawing With(Layer layer) => new(Size, [.. layers, layer]);

    sealed record Layer(Shape Shape, Colour Top, Colour Bottom, Blend Blend)
    {
        public void PaintOn(Vector4[] pixels, float[] cover, Matrix3x2 toPixels, int width, int height)
        {
            var (top, bottom) = (Shape.Bounds.Min.Y * toPixels.M22, Shape.Bounds.Max.Y * toPixels.M22);
            // Only rows the shape can touch are measured. Clamping keeps them on the texture, and
            // a shape wholly above or below it gets none.
            int firstRow = Math.Clamp((int)top, 0, height);
            int rows = Math.Clamp((int)bottom + 1, firstRow, height) - firstRow;
            // The shift makes firstRow the first row of the cover slice.
            Coverage.Measure(Shape, toPixels * Matrix3x2.CreateTranslation(0f, -firstRow), width, cover.AsSpan(0, rows * width));
            for (int row = 0; row < rows; row++)
            {
                // Shading runs over the shape's full height, including what lies outside the
                // sheet.
                var colour = Colour.Lerp(Top, Bottom, Scalar.InverseLerp(top, bottom, firstRow + row));
                PaintRow(pixels.AsSpan((firstRow + row) * width, width), cover.AsSpan(row * width, width), colour);
            }
        }

        void PaintRow(Span<Vector4> row, Span<float> cover, Colour colour)
        {
            var solid = Blend == Blend.Cut ? Vector4.Zero : new Vector4(colour.Rgb, 1f);
            for (int x = 0; x < row.Length; x++)
            {
                // Within scales the target by the alpha already there, so that alpha stays: 0.5
                // blends towards 0.5. Cut blends towards nothing. Summed coverage may round above
                // 1, hence the limit.
                if (cover[x] > 0f)
                    row[x] = Vector4.Lerp(row[x], Blend == Blend.Within ? solid * row[x].W : solid, MathF.Min(1f, cover[x]) * colour.A);
            }
        }
    }
}
