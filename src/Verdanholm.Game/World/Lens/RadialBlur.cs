using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.World;

/// <summary>Smears the picture outwards and drains its colour, when the player is hit or dying.</summary>
public sealed class RadialBlur : ImageEffect
{
    public required Material blurMaterial;
    public float blurAmount = 0.1f;
    public float grayAmount = 0.1f;
    public int sampleAmount = 4;

    public override bool IsIdle => blurAmount == 0f && grayAmount == 0f;

    public override void Render(IGraphicsDevice device, Texture source, Texture destination)
    {
        blurMaterial["_EffectAmount"] = blurAmount;
        blurMaterial["_EffectGrayAmount"] = grayAmount;
        blurMaterial["_Samples"] = sampleAmount;
        device.Draw(source, destination, blurMaterial);
    }
}
