using Silk.NET.OpenGL;

namespace Verdanholm.Desktop.Drawing.Gpu;

/// <summary>Feeds the bound mesh one record for each copy that is drawn.</summary>
sealed unsafe class InstanceStream(GL gl) : IDisposable
{
    /// <summary>Stands in a layout for four bytes that are read as a colour.</summary>
    public const int PackedColour = 0;

    const uint FirstAttribute = 8;

    readonly uint buffer = gl.GenBuffer();

    /// <param name="layout">How many floats each of the record's fields has.</param>
    public void Load<T>(ReadOnlySpan<T> records, params ReadOnlySpan<int> layout) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, records, BufferUsageARB.StreamDraw);
        var (attribute, offset) = (FirstAttribute, 0);
        foreach (int floats in layout)
        {
            bool packed = floats == PackedColour;
            var type = packed ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, packed ? 4 : floats, type, packed, (uint)sizeof(T), (void*)offset);
            gl.VertexAttribDivisor(attribute++, 1);
            offset += Math.Max(1, floats) * sizeof(float);
        }
    }

    public void Dispose() => gl.DeleteBuffer(buffer);
}
