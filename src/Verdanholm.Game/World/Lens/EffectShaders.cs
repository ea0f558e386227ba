using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.World;

/// <summary>The shaders of the image effects.</summary>
public static class EffectShaders
{
    public static readonly Shader ChainBloom = new("ChainBloom", Blend.Replace, Blend.Replace, Blend.Add, Blend.Replace, Blend.Replace);
    public static readonly Shader QuickBloom = new("QuickBloom", Blend.Replace, Blend.Replace, Blend.Replace);
    public static readonly Shader GodRays = new("Hidden/GodRaysRadial", Blend.Add);
    public static readonly Shader RadialBlur = new("RadialBlur", Blend.Replace);
    public static readonly Shader LookUp = new("LookUp", Blend.Replace);
    public static readonly Shader Glitch = new("Glitch", Blend.Replace);
    public static readonly Shader LensDirt = new("LensDirt", Blend.Replace);

    // For PostEffects, whose passes all start from the source: these lay their marks over what the pass before has drawn.
    public static readonly Shader GlitchOverlay = new("GlitchOverlay", Blend.Alpha);
    public static readonly Shader LensDirtOverlay = new("LensDirtOverlay", Blend.Add);
}
