/*
 * Wraps a framebuffer whose only attachment is a depth texture, so that shadows can be drawn,
 * copied to another target and read through Picture.
 */
using Silk.NET.OpenGL;

namespace Verdanholm.Desktop.Drawing.Gpu;

/// <summary>A picture of depths alone to draw into.</summary>
sealed class DepthTarget : IDisposable
{
    readonly GL gl;
    readonly uint framebuffer;
    readonly int width;
    readonly int height;

    public DepthTarget(GL gl, int width, int height)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        Picture = GpuTexture.ShadowMap(gl, width, height);
        framebuffer = gl.GenFramebuffer();
        Bind();
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Picture.Handle, 0);
        // With no colour attached, both buffers are set to None, or OpenGL may count the
        // framebuffer as incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public GpuTexture Picture { get; }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

    /// <summary>Leaves the other one to be drawn into.</summary>
    public void CopyTo(DepthTarget other)
    {
        // Bind sets both the drawing and the reading side, so the reading side must be set after
        // it.
        other.Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        // OpenGL copies depths only with Nearest.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        Picture.Dispose();
    }
}
