using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.World;

/// <summary>Blur, dirt and glitch in one. Each starts from the source, so the later two must blend over the first.</summary>
public sealed class PostEffects : ImageEffect
{
    public Material? blurMaterial;
    public float blurAmount = 0.1f;
    public int sampleAmount = 4;
    public Material? dirtMaterial;
    public float dirtAmount = 0.3f;
    public Material? glitchMat;
    public float glitch = 0.3f;

    public override void Render(IGraphicsDevice device, Texture source, Texture destination)
    {
        blurMaterial?["_EffectAmount"] = blurAmount;
        blurMaterial?["_Samples"] = sampleAmount;
        device.Draw(source, destination, blurMaterial);
        dirtMaterial?["_RadialAmount"] = dirtAmount;
        device.Draw(source, destination, dirtMaterial);
        glitchMat?["_GlitchEffect"] = glitch;
        device.Draw(source, destination, glitchMat);
    }

    protected override void OnWake() => Enabled &= blurMaterial is not null && dirtMaterial is not null && glitchMat is not null;
}
