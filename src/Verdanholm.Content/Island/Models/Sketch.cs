using Verdanholm.Engine.Graphics;

namespace Verdanholm.Content.Island.Models;

/// <summary>Paints into one square of a texture. Points run from (0, 0) at its foot's left to (1, 1).</summary>
sealed class Sketch(Texture sheet, int left, int bottom, int side, int seed)
{
    public Dice Dice { get; } = new(seed);

    /// <summary>A unit step that leans this many degrees to the right of upright.</summary>
    public static Vector2 Leaning(float degrees) => new(MathF.Sin(degrees * Angles.ToRadians), MathF.Cos(degrees * Angles.ToRadians));

    public void Fill(Func<float, float, Colour> colourAt) => Paint(Vector2.Zero, Vector2.One, point => colourAt(point.X, point.Y));

    /// <summary>Pointed at both ends, shading from its foot to its tip, with one half a little darker as if folded.</summary>
    public void Leaf(Vector2 foot, Vector2 tip, float width, Colour footColour, Colour tipColour) =>
        Stroke(foot, tip, width, t => 2.6f * MathF.Sqrt(t) * (1f - t), footColour, tipColour);

    public void Stem(Vector2 foot, Vector2 tip, float width, Colour colour) => Stroke(foot, tip, width, t => 1f - 0.4f * t, colour, colour);

    /// <summary>A blade that starts upright, bends over and narrows to a point.</summary>
    public void Blade(Vector2 foot, Vector2 tip, float width, Colour footColour, Colour tipColour)
    {
        var knee = new Vector2(float.Lerp(foot.X, tip.X, 0.33f), float.Lerp(foot.Y, tip.Y, 0.58f));
        var middle = Colour.Lerp(footColour, tipColour, 0.58f);
        Stroke(foot, Vector2.Lerp(foot, knee, 1.04f), width, t => 1f - 0.2f * t, footColour, middle);
        Stroke(knee, tip, width * 0.8f, t => 1f - t, middle, tipColour);
    }

    public void Dot(Vector2 middle, float radius, Colour colour) =>
        Paint(middle - new Vector2(radius), middle + new Vector2(radius), point => Vector2.Distance(point, middle) <= radius ? colour : null);

    public void Flower(Vector2 middle, float radius, int petals, Colour petal, Colour heart)
    {
        float turn = Dice.Range(0f, 360f);
        for (int i = 0; i < petals; i++)
            Leaf(middle + Leaning(turn + 360f * i / petals) * radius, middle, radius * 4.6f / petals, petal, petal * 0.85f);
        Dot(middle, radius * 0.24f, heart);
    }

    /// <summary>Gives the gaps the mean colour of the paint, so that filtering draws no rim round it.</summary>
    public void TintGaps()
    {
        Span<uint> Row(int y) => sheet.Pixels.AsSpan((bottom + y) * sheet.Width + left, side);

        var sum = Vector4.Zero;
        for (int y = 0; y < side; y++)
        {
            foreach (uint pixel in Row(y))
                sum += Colour.Unpack(pixel).Rgba;
        }

        for (int y = 0; y < side; y++)
            Row(y).Replace(Colour.Clear.Packed, (Colour.From(sum / sum.W) with { A = 0f }).Packed);
    }

    void Stroke(Vector2 foot, Vector2 tip, float width, Func<float, float> outline, Colour footColour, Colour tipColour)
    {
        var along = tip - foot;
        float length = along.Length();
        Paint(Vector2.Min(foot, tip) - new Vector2(width / 2f), Vector2.Max(foot, tip) + new Vector2(width / 2f), point =>
        {
            var offset = point - foot;
            float t = Vector2.Dot(offset, along) / (length * length), aside = (offset.X * along.Y - offset.Y * along.X) / length;
            if (t is < 0f or > 1f || MathF.Abs(aside) > outline(t) * width / 2f)
                return null;
            return Colour.Lerp(footColour, tipColour, t) * (aside < 0f ? 0.9f : 1f);
        });
    }

    void Paint(Vector2 min, Vector2 max, Func<Vector2, Colour?> colourAt)
    {
        for (int y = Math.Max(0, (int)(min.Y * side)); y < Math.Min(side, max.Y * side); y++)
        {
            for (int x = Math.Max(0, (int)(min.X * side)); x < Math.Min(side, max.X * side); x++)
            {
                if (colourAt(new Vector2(x + 0.5f, y + 0.5f) / side) is { } colour)
                    sheet[left + x, bottom + y] = colour;
            }
        }
    }
}
