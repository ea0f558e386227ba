/*
 * Writes dirtAmount to the material before each draw, so a change shows at the next render.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.World;

/// <summary>Specks on the lens, which catch the light.</summary>
public sealed class LenseDirt : ImageEffect
{
    public Material? PostProcessMat;
    public float dirtAmount = 0.3f;

    public override void Render(IGraphicsDevice device, Texture source, Texture destination)
    {
        PostProcessMat?["_RadialAmount"] = dirtAmount;
        device.Draw(source, destination, PostProcessMat);
    }

    /// <summary>
    /// This can only switch the effect off; one disabled beforehand stays so.
    /// </summary>
    protected override void OnWake() => Enabled &= PostProcessMat is not null;
}
