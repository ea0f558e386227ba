/*
 * Uploads a mesh once, with one buffer for each vertex stream it has and one for the indices of
 * all parts, and draws it part by part. The vertex array remembers the buffers and their layout,
 * so a caller needs only Bind before Draw.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Desktop.Drawing.Gpu;

/// <summary>A mesh on the graphics card. The attribute numbers are those of the vertex shaders.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    public const uint ColourAttribute = 3;

    readonly GL gl;
    readonly uint array;
    readonly List<uint> buffers = [];
    readonly (int First, int Count)[] parts;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        array = gl.GenVertexArray();
        Bind();
        AddStream(0, 3, mesh.Positions);
        AddStream(1, 3, mesh.Normals);
        AddStream(2, 2, mesh.Uvs);
        AddStream(ColourAttribute, 4, mesh.Colours);
        AddStream(4, 3, mesh.ShapeOffsets);
        AddStream(5, 4, [.. mesh.Weights.Select(weights => weights.Shares)]);
        // Bone numbers go up as floats, since AddStream describes every attribute as floats.
        AddStream(6, 4, [.. mesh.Weights.Select(weights => new Vector4(weights.Bone0, weights.Bone1, weights.Bone2, weights.Bone3))]);
        AddBuffer(BufferTargetARB.ElementArrayBuffer, [.. mesh.Parts.SelectMany(part => part)]);
        // Parts lie end to end in one index buffer: lengths of 6, 9 and 3 start at 0, 6 and 15.
        parts = [.. mesh.Parts.Select((part, index) => (mesh.Parts.Take(index).Sum(earlier => earlier.Length), part.Length))];
    }

    public int PartCount => parts.Length;

    public void Bind() => gl.BindVertexArray(array);

    /// <summary>Draws a part of the bound mesh, and says how many triangles that was.</summary>
    public int Draw(int part, int copies)
    {
        var (first, count) = parts[part];
        // The offset is in bytes, so a part that starts at index 6 begins at byte 24.
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)), (uint)copies);
        return count / 3 * copies;
    }

    public void Dispose()
    {
        buffers.ForEach(gl.DeleteBuffer);
        gl.DeleteVertexArray(array);
    }

    void AddStream<T>(uint attribute, int floats, T[] values) where T : unmanaged
    {
        // A stream the mesh lacks stays disabled, and the shader then reads one constant value for
        // all vertices.
        if (values.Length == 0)
            return;

        AddBuffer(BufferTargetARB.ArrayBuffer, values);
        gl.EnableVertexAttribArray(attribute);
        // Describes the buffer bound last, so AddBuffer must come first.
        gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, (uint)Unsafe.SizeOf<T>(), null);
    }

    void AddBuffer<T>(BufferTargetARB target, T[] values) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData<T>(target, values, BufferUsageARB.StaticDraw);
    }
}
