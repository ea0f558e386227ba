/*
 * Uploads a view's constants whole into one uniform buffer at binding point 0. Each Load replaces
 * the last, so it must come before the draws that need it.
 */
using Silk.NET.OpenGL;

namespace Verdanholm.Desktop.Drawing.Passes;

/// <summary>Carries the <see cref="ViewConstants"/> to the shaders.</summary>
sealed class ViewBuffer(GL gl) : IDisposable
{
    readonly uint buffer = gl.GenBuffer();

    public void Load(in ViewConstants constants)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewConstants>(in constants), BufferUsageARB.StreamDraw);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);
}
