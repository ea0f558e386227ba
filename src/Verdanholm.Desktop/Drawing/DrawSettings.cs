namespace Verdanholm.Desktop.Drawing;

/// <summary>What a quality level spends.</summary>
sealed record DrawSettings
{
    static readonly DrawSettings Full = new();

    // Measured on a software rasteriser, where a triangle costs about as much as fifteen pixels.
    static readonly DrawSettings Lean = new()
    {
        IsLean = true,
        MostLines = 480,
        Samples = 1,
        ShadowSize = 640,
        ShadowRadii = [56f],
        ShadowPlantReach = 150f,
        ShadowMeshReach = 45f,
        StillShadowFrames = 6,
        UndergrowthShare = 0.7f,
        GroundTolerance = 0.04f,
        DetailReach = 0.2f,
        SceneryReach = 0.5f,
        MeshDetail = 0.15f,
        MeshTriangleBudget = 7000,
        SmallestMeshScale = 2.2f,
    };

    public bool IsLean { get; private init; }

    /// <summary>A taller window is drawn at this height and stretched.</summary>
    public int MostLines { get; private init; } = 2160;

    public int Samples { get; private init; } = 4;
    public int ShadowSize { get; private init; } = 2048;

    /// <summary>Half the width of the ground that each shadow map covers, from the finest to the coarsest.</summary>
    public float[] ShadowRadii { get; private init; } = [42f, 140f, 480f];

    /// <summary>Plants farther from the camera than this throw no shadow.</summary>
    public float ShadowPlantReach { get; private init; } = 1000f;

    /// <summary>The same for animals and other meshes.</summary>
    public float ShadowMeshReach { get; private init; } = 400f;

    /// <summary>The shadows of plants and stones are drawn once in this many frames; those of animals in every one.</summary>
    public int StillShadowFrames { get; private init; } = 1;

    /// <summary>How many of the small plants are drawn.</summary>
    public float UndergrowthShare { get; private init; } = 1f;

    /// <summary>The error allowed in the ground's height, as a share of its distance.</summary>
    public float GroundTolerance { get; private init; } = 0.0022f;

    /// <summary>Scales the distances at which plants give way to their lighter levels.</summary>
    public float DetailReach { get; private init; } = 1f;

    /// <summary>Scales the distance up to which plants are seen at all.</summary>
    public float SceneryReach { get; private init; } = 1f;

    /// <summary>Scales the size on screen by which a mesh's level is chosen.</summary>
    public float MeshDetail { get; private init; } = 1f;

    /// <summary>Scales the sizes on screen below which a mesh, or an animal's eyes, are left out: fewer lines have fewer pixels to show them.</summary>
    public float SmallestMeshScale { get; private init; } = 1f;

    /// <summary>Each time the nearest meshes of a view add up to this many more triangles, those behind them are drawn a level lighter.</summary>
    public int MeshTriangleBudget { get; private init; } = int.MaxValue;

    public static DrawSettings For(Quality quality) => quality == Quality.Lean ? Lean : Full;
}
