namespace Verdanholm.Engine.Graphics;

/// <summary>The sun or the moon: parallel light that shines along its node's Z axis.</summary>
public sealed class Light : Component
{
    public static readonly Colour Daylight = new(1f, 0.95f, 0.86f);

    public Colour Colour { get; set; } = Daylight;
    public float Intensity { get; set; } = 1f;

    /// <summary>A pattern that it throws on whatever it lights.</summary>
    public Texture? Cookie { get; set; }
}
