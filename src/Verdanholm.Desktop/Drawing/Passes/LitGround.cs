using Silk.NET.OpenGL;
using Verdanholm.Desktop.Drawing.Gpu;
using Verdanholm.Engine.Graphics;
using TextureUnit = Verdanholm.Desktop.Drawing.Gpu.TextureUnit;

namespace Verdanholm.Desktop.Drawing.Passes;

/// <summary>
/// The whole terrain from above, as it is lit at this hour, with the shadows of its hills and the colour of the sea over it.
/// The lean ground reads this in place of lighting every pixel. The light changes slowly, so a strip is redrawn each frame.
/// Plants read it in their vertex shaders, and a software rasteriser makes a vertex shader that reads a picture which is
/// drawn into wait, at every draw, for all that was asked of it before; so they read a plain copy, which takes in the
/// strip at the start of the next frame, when nothing is left to draw.
/// </summary>
sealed class LitGround(Painter painter) : IDisposable
{
    const int Side = 768;
    const int Strips = 96;

    readonly RenderTarget picture = new(painter.Gl, Side, Side, keepsGlare: false);
    readonly GpuTexture readable = GpuTexture.Blank(painter.Gl, Side, Side, InternalFormat.Rgba8);
    int nextStrip = -1;
    int? unread;

    /// <summary>Whether the picture has yet to be drawn whole, which must happen before anything reads it.</summary>
    public bool IsBlank => nextStrip < 0;

    /// <summary>Draws all of the picture, as for its first frame or a screenshot.</summary>
    /// <param name="keeps">False for a mirror, which knows nothing of the sea, and for a view from under it: what they draw is only for themselves, and is drawn again for the next view.</param>
    public void RefreshWhole(Vector4 groundMapping, bool keeps)
    {
        Draw(groundMapping, strip: null);
        nextStrip = keeps ? 0 : -1;
        Copy(0, Side);
        unread = null;
    }

    /// <summary>Brings the next strip up to date, once the frame has been drawn. The copy takes it in at the next <see cref="TakeIn"/>.</summary>
    public void RefreshStrip(Vector4 groundMapping)
    {
        nextStrip = (nextStrip + 1) % Strips;
        Draw(groundMapping, nextStrip);
        unread = nextStrip;
    }

    /// <summary>Copies in the strip drawn at the end of the frame before. Call it before the frame draws anything.</summary>
    public void TakeIn()
    {
        if (unread is { } strip)
            Copy(strip * Side / Strips, Side / Strips);
        unread = null;
    }

    void Copy(int from, int rows)
    {
        picture.Bind();
        readable.Bind(TextureUnit.Scratch);
        painter.Gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, from, 0, from, Side, (uint)rows);
    }

    void Draw(Vector4 groundMapping, int? strip)
    {
        picture.Bind();
        painter.Switch(EnableCap.ScissorTest, strip is not null);
        painter.Gl.Scissor(0, (strip ?? 0) * Side / Strips, Side, Side / Strips);
        painter.SetBlend(Blend.Replace);
        painter.Use("Screen", "LitGround", Variant.Distant).Set("uGroundMapping", groundMapping);
        painter.Cover();
        painter.Gl.Disable(EnableCap.ScissorTest);
    }

    public void Bind() => readable.Bind(TextureUnit.LitGround);

    public void Dispose()
    {
        picture.Dispose();
        readable.Dispose();
    }
}
