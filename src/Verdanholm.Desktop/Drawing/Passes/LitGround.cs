using Silk.NET.OpenGL;
using Verdanholm.Desktop.Drawing.Gpu;
using Verdanholm.Engine.Graphics;
using TextureUnit = Verdanholm.Desktop.Drawing.Gpu.TextureUnit;

namespace Verdanholm.Desktop.Drawing.Passes;

/// <summary>
/// The whole terrain from above, as it is lit at this hour, with the shadows of its hills and the colour of the sea over it.
/// The lean ground reads this in place of lighting every pixel. The light changes slowly, so a strip is redrawn each frame.
/// </summary>
sealed class LitGround(Painter painter) : IDisposable
{
    const int Side = 768;
    const int Strips = 96;

    readonly RenderTarget picture = new(painter.Gl, Side, Side, keepsGlare: false);
    int nextStrip = -1;

    /// <summary>A mirror knows nothing of the sea, so it only draws the picture when there is none to show, and not for keeps.</summary>
    public void Refresh(Vector4 groundMapping, bool forMirror)
    {
        bool whole = nextStrip < 0 || painter.Store.Waits;
        if (forMirror && !whole)
            return;

        nextStrip = forMirror ? -1 : (nextStrip + 1) % Strips;
        picture.Bind();
        painter.Switch(EnableCap.ScissorTest, !whole);
        painter.Gl.Scissor(0, nextStrip * Side / Strips, Side, Side / Strips);
        painter.SetBlend(Blend.Replace);
        painter.Use("Screen", "LitGround", Variant.Distant).Set("uGroundMapping", groundMapping);
        painter.Cover();
        painter.Gl.Disable(EnableCap.ScissorTest);
    }

    public void Bind() => picture.Picture.Bind(TextureUnit.LitGround);

    public void Dispose() => picture.Dispose();
}
