namespace Verdanholm.Content.Anatomy;

/// <summary>A patch's rectangle of texels. Its margin repeats the edge, so that filtering never picks up a neighbour.</summary>
readonly record struct Chart(int X, int Y, int Width, int Height)
{
    public const int Margin = 2;

    Vector2 Inner => new(Width - 2 * Margin, Height - 2 * Margin);

    public Vector2 ToTexture(Vector2 uv) => (new Vector2(X + Margin, Y + Margin) + uv * Inner) / new Vector2(Atlas.Width, Atlas.Height);

    /// <summary>The patch's (u, v) at a texel, counted from the chart's corner.</summary>
    public Vector2 ToPatch(int x, int y) =>
        Vector2.Clamp(new Vector2(x + 0.5f - Margin, y + 0.5f - Margin) / Inner, Vector2.Zero, Vector2.One);
}
