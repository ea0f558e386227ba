/*
 * Pairs a texture with the framebuffer that draws into it, and adds a depth buffer once a scene is
 * asked for. Flat drawing needs only Bind; a scene goes between BeginScene and EndScene. With
 * several samples it lands in a second framebuffer, so Picture and Read show it only after
 * EndScene.
 */
using Silk.NET.OpenGL;

namespace Verdanholm.Desktop.Drawing.Gpu;

/// <summary>A picture to draw into. Only one that scenes are drawn into gets a depth buffer.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly InternalFormat format;
    readonly uint framebuffer;
    readonly List<uint> renderbuffers = [];
    /// <summary>
    /// 0 until the first BeginScene; then either the same name as framebuffer or a multisampled one
    /// of its own.
    /// </summary>
    uint sceneFramebuffer;

    public RenderTarget(GL gl, int width, int height, bool keepsGlare)
    {
        (this.gl, Width, Height) = (gl, width, height);
        format = keepsGlare ? InternalFormat.Rgba16f : InternalFormat.Rgba8;
        Picture = GpuTexture.Blank(gl, width, height, format);
        framebuffer = gl.GenFramebuffer();
        Bind();
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Picture.Handle, 0);
    }

    public int Width { get; }
    public int Height { get; }
    public GpuTexture Picture { get; }

    /// <summary>How the last scene in it was seen, so that a reflection a frame old still lies in the right place.</summary>
    public Matrix4x4 ViewProjection { get; set; }

    public void Bind() => Bind(framebuffer);

    public void BeginScene(int samples)
    {
        // Storage is made once, so the first call's sample count holds for the life of the target.
        if (sceneFramebuffer == 0)
        {
            Bind(sceneFramebuffer = samples > 1 ? gl.GenFramebuffer() : framebuffer);
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
            if (samples > 1)
                Attach(FramebufferAttachment.ColorAttachment0, format, samples);
        }

        Bind(sceneFramebuffer);
    }

    /// <summary>Merges the samples into the picture.</summary>
    public void EndScene()
    {
        if (sceneFramebuffer == framebuffer)
            return;

        // Only the draw side moves: the scene framebuffer must still be bound for reading, as
        // BeginScene left it. Merging samples also needs equal sizes and formats, which is why the
        // format is kept.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Copies the picture into memory, top row first.</summary>
    public void Read(Span<uint> pixels)
    {
        Bind();
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // GL gives the bottom row first. Rows "a b" and "c d" arrive as a b c d, become d c b a
        // here and c d a b below, so the span must be exactly Width * Height long.
        pixels.Reverse();
        for (int row = 0; row < Height; row++)
            pixels.Slice(row * Width, Width).Reverse();
    }

    public void Dispose()
    {
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        // GL ignores 0 and names already deleted, so the two may be equal or the second never
        // made.
        gl.DeleteFramebuffers([framebuffer, sceneFramebuffer]);
        Picture.Dispose();
    }

    void Bind(uint which)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, which);
        // The viewport belongs to the context, not the framebuffer, so it has to follow each bind.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Acts on the framebuffer bound at the time. A count of 0 asks for ordinary storage, so 4
    /// samples pass 4 and 1 passes 0.
    /// </summary>
    void Attach(FramebufferAttachment attachment, InternalFormat storage, int samples)
    {
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, storage, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
    }
}
