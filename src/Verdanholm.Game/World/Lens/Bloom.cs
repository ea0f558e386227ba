/*
 * Draws the source's bright parts into a small texture with pass 0, blurs them down to half that
 * size and back up with pass 1, then joins the glow to the full picture with pass 2. Each borrowed
 * texture goes back once its last reader has drawn, and the glow must stay until the final draw.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.World;

/// <summary>A cheap glow from one small blurred copy, which can also blur the picture and redden its edges.</summary>
public sealed class Bloom : ImageEffect
{
    const int Shrink = 6;

    /// <summary>Fixed by the screen's size at first use.</summary>
    static readonly PerGame<(int Width, int Height)?> WorkingSize = new();

    public float BloomAmount = 1f;
    public float BlurAmount = 2f;
    public float FadeAmount = 0.2f;
    /// <summary>
    /// Sets the blur of the whole picture, as _Radius, while BlurAmount sets that of the glow.
    /// </summary>
    public float blurAmount;
    public int blurSamples = 2;
    public float bloodAmount;
    public required Material postFxMaterial;
    public DepthMode depth;

    public override void Render(IGraphicsDevice device, Texture source, Texture destination)
    {
        var material = postFxMaterial;
        // A 1920 by 1080 screen gives 320 by 180. The floor of 1 keeps a tiny screen from asking
        // for an empty texture.
        var (width, height) = WorkingSize.Value ??= (Math.Max(1, Stage.Display.Width / Shrink), Math.Max(1, Stage.Display.Height / Shrink));
        material["_BlurAmount"] = BlurAmount * 0.5f;
        material["_FadeAmount"] = FadeAmount;

        var bright = device.Borrow(width, height);
        device.Draw(source, bright, material, 0);
        var blurred = device.BorrowShrunk(bright, 2);
        device.Draw(bright, blurred, material, 1);
        device.GiveBack(bright);
        var glow = device.Borrow(width, height);
        device.Draw(blurred, glow, material, 1);
        device.GiveBack(blurred);

        material.SetTexture("_BloomTex", glow);
        material["_BloomAmount"] = BloomAmount;
        material["_Radius"] = blurAmount;
        material["_Resolution"] = blurAmount != 0f ? blurSamples : 1;
        material["_BlendAmount"] = bloodAmount;
        device.Draw(source, destination, material, 2);
        device.GiveBack(glow);
    }

    protected override void OnEnable() => Node.Require<Camera>().DepthMode = depth;
}
