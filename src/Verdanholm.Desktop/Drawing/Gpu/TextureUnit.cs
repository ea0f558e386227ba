namespace Verdanholm.Desktop.Drawing.Gpu;

/// <summary>Where pictures are bound. A shader reaches a fixed one through a sampler of its name with a "u" in front.</summary>
enum TextureUnit
{
    /// <summary>The first of the three that a material's own textures take.</summary>
    Material = 0,
    GroundLayers = 3,
    GroundWeightsLow,
    GroundWeightsHigh,
    GroundShape,
    GroundColour,
    LitGround,
    Heights,
    LightMap,
    ShadowMap,
    Noise,
    Scales,
    Caustics,

    /// <summary>Uploads go through this one, so that they disturb no other.</summary>
    Scratch,
}
