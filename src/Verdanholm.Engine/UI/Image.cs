namespace Verdanholm.Engine.UI;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top. For sprites only.</summary>
    Radial,
}

public enum Fit
{
    /// <summary>As large as fits in the box, keeping its shape.</summary>
    Inside,

    /// <summary>Fills the box, keeping its shape and losing its edges.</summary>
    Cover,
    Stretch,
}

/// <summary>A sprite, or without one a plain box that may be rounded, hollow or soft-edged.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public Fit Fit { get; set; }

    /// <summary>Never more than half the box, so a large one makes a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Above 0 only a rim of this thickness is drawn.</summary>
    public float Rim { get; set; }

    /// <summary>Blurs the edge this far to either side, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>The colour at the side opposite <see cref="GradientFrom"/>. Its alpha multiplies the image's own.</summary>
    public Colour? GradientTo { get; set; }

    public Vector2 GradientFrom { get; set; } = Align.Top;
    public FillMode FillMode { get; set; }
    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1f;

    /// <summary>From 0, in full colour, to 1.</summary>
    public float Greyness { get; set; }
}
