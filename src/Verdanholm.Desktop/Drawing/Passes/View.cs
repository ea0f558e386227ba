using Verdanholm.Desktop.Drawing.Gpu;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Desktop.Drawing.Passes;

/// <summary>One look at the scene on a camera's behalf: its own, its mirror's or the sun's.</summary>
/// <param name="Camera">Levels of detail go by where it stands, so that a shadow has the shape of what is seen.</param>
/// <param name="Frustum">What is taken in.</param>
/// <param name="Variant">What all programs of this look are compiled with.</param>
readonly record struct View(Camera Camera, Frustum Frustum, Variant Variant)
{
    public Vector3 Eye { get; } = Camera.Node.Position;

    /// <summary>How many levels of detail lighter than the camera's own look it may be.</summary>
    public int Coarseness { get; init; }

    /// <summary>Things with a smaller radius would not show.</summary>
    public float SmallestRadius { get; init; }

    /// <summary>Plants farther from the camera than this are left out.</summary>
    public float PlantReach { get; init; } = float.MaxValue;

    /// <summary>Meshes farther from the camera than this are left out.</summary>
    public float MeshReach { get; init; } = float.MaxValue;

    /// <summary>Things wholly above this height are dry.</summary>
    public float WetBelow { get; init; } = float.MinValue;

    /// <summary>For the sun's view, the way to the sun.</summary>
    public Vector3? ToLight { get; init; }

    public bool IsCaster => (Variant & Variant.Caster) != 0;
    public bool IsMirrored => (Variant & Variant.Mirrored) != 0;

    public Vector3 ToViewer(Vector3 point) => ToLight ?? Vector3.Normalize(Eye - point);

    /// <summary>What to sort by, to draw the things in front first.</summary>
    public float DepthOf(Vector3 point, float distance) => ToLight is { } toLight ? -Vector3.Dot(point, toLight) : distance;

    public Variant VariantFor(float lowestPoint) => lowestPoint < WetBelow ? Variant | Variant.Wet : Variant;
}
