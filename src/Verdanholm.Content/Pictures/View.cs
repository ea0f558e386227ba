namespace Verdanholm.Content.Pictures;

/// <summary>Where the camera stands: degrees round from the animal's nose towards its right flank, and degrees above level.</summary>
public sealed record View(float Round, float Above)
{
    public static View Side { get; } = new(90f, 4f);
    public static View Front { get; } = new(0f, 6f);
    public static View ThreeQuarter { get; } = new(52f, 16f);
    public static View Portrait { get; } = new(46f, 14f) { Nearness = 0.55f };
    public static View Face { get; } = new(58f, 8f) { FramesHead = true };

    public bool FramesHead { get; init; }

    /// <summary>The animal's radius over the camera's distance: the more, the larger the near end looms.</summary>
    public float Nearness { get; init; } = 0.15f;

    /// <summary>What to keep in the picture instead of the animal as it stands, so that the frames of a film match.</summary>
    public IReadOnlyList<Vector3>? Framing { get; init; }

    internal Quaternion Turn => Quaternion.Euler(Above, 180f + Round, 0f);
}
