/*
 * Creates textures on the graphics card and fills them from arrays, or leaves them empty to be
 * drawn into. The private constructor makes the handle, binds it to the Scratch unit and sets how
 * it is sampled; the factory methods then upload to whatever is bound there, so nothing may bind
 * another texture in between. A filter that reads smaller levels needs them down to a single
 * pixel: Of and OfStack take them from MipChain, while RefreshLevels has the driver make them.
 */
using Silk.NET.OpenGL;
using Verdanholm.Desktop.Hosting;
using Verdanholm.Engine.Graphics;
using Texture = Verdanholm.Engine.Graphics.Texture;

namespace Verdanholm.Desktop.Drawing.Gpu;

/// <summary>
/// Coarse and Fine both read smaller levels; a texture that lacks them is incomplete to GL and
/// samples as black.
/// </summary>
enum Filter
{
    /// <summary>One level, blended between pixels.</summary>
    Smooth,

    /// <summary>Reads the nearest of its smaller levels: half the work for a software rasteriser.</summary>
    Coarse,

    /// <summary>Blends between its levels, and stays sharp at a slant.</summary>
    Fine,
}

/// <summary>A picture, or a stack of equal pictures, on the graphics card.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const TextureParameterName Anisotropy = (TextureParameterName)0x84FE;

    readonly GL gl;
    /// <summary>
    /// GL ties a handle to the target it is first bound to, so later binds and settings must name
    /// the same one.
    /// </summary>
    readonly TextureTarget kind;

    GpuTexture(GL gl, TextureTarget kind, Filter filter, bool repeats)
    {
        (this.gl, this.kind) = (gl, kind);
        Handle = gl.GenTexture();
        Bind(TextureUnit.Scratch);
        Set(TextureParameterName.TextureMinFilter, ShrinkingOf(filter));
        // Enlarging reads level 0 alone, so no mipmap mode is valid here, whatever the filter.
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);

        // A software rasteriser can take minutes over one frame with this on.
        if (filter == Filter.Fine && !GraphicsDriver.IsSoftware)
            gl.TexParameter(kind, Anisotropy, 8f);
    }

    public uint Handle { get; }

    /// <summary>The <see cref="Texture.Revision"/> that it shows.</summary>
    public int Revision { get; private init; }

    /// <param name="pixels">The texture's own, or a treated copy of them.</param>
    public static GpuTexture Of(GL gl, Texture texture, Filter filter, uint[]? pixels = null)
    {
        var made = new GpuTexture(gl, TextureTarget.Texture2D, filter, texture.Repeats) { Revision = texture.Revision };
        // A treated copy must have the texture's own size, since width and height still come from
        // the texture. Red in the lowest byte gives the R, G, B, A byte order named below on a
        // little-endian machine.
        pixels ??= texture.Pixels;
        fixed (uint* data = pixels)
            made.Fill(InternalFormat.Rgba8, texture.Width, texture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        if (filter == Filter.Smooth)
            return made;

        // Level 0 is the picture itself, so the count goes up before each upload: a 4 by 2 picture
        // adds 2 by 1 as level 1 and 1 by 1 as level 2.
        int level = 0;
        foreach (var (width, height, smaller) in MipChain.Below(pixels, texture.Width, texture.Height))
        {
            fixed (uint* data = smaller)
                gl.TexImage2D(made.kind, ++level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        return made;
    }

    /// <summary>
    /// Keeps one float a pixel in the red channel, not limited to 0 to 1. The array must hold side
    /// * side numbers, as the upload reads that many through a bare pointer.
    /// </summary>
    public static GpuTexture OfNumbers(GL gl, float[] numbers, int side)
    {
        var made = new GpuTexture(gl, TextureTarget.Texture2D, Filter.Smooth, repeats: false);
        fixed (float* data = numbers)
            made.Fill(InternalFormat.R32f, side, side, PixelFormat.Red, PixelType.Float, data);
        return made;
    }

    /// <summary>Square pictures that tile, one after the other in <paramref name="pixels"/>.</summary>
    public static GpuTexture OfStack(GL gl, uint[] pixels, int side, Filter filter)
    {
        var made = new GpuTexture(gl, TextureTarget.Texture2DArray, filter, repeats: true);
        // Twelve pixels with a side of 2 make 12 / 4 = 3 layers. A side of 0 would divide by zero.
        uint size = (uint)side, layers = (uint)(pixels.Length / (side * side));
        fixed (uint* data = pixels)
            gl.TexImage3D(made.kind, 0, InternalFormat.Rgba8, size, size, layers, 0, PixelFormat.Rgba, PixelType.UnsignedByte, data);

        int level = 0;
        // Only width and height shrink; each level of an array texture keeps the full number of
        // layers.
        foreach (var (width, height, smaller) in MipChain.Below(pixels, side, side, (int)layers))
        {
            fixed (uint* data = smaller)
                gl.TexImage3D(made.kind, ++level, InternalFormat.Rgba8, (uint)width, (uint)height, layers, 0, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        return made;
    }

    public static GpuTexture Blank(GL gl, int width, int height, InternalFormat format)
    {
        var made = new GpuTexture(gl, TextureTarget.Texture2D, Filter.Smooth, repeats: false);
        // A null pointer reserves storage with undefined contents, so draw or clear before
        // reading. Layout and type describe no data here but must still suit the format.
        made.Fill(format, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        return made;
    }

    /// <summary>Reading it compares a depth with the stored one.</summary>
    public static GpuTexture ShadowMap(GL gl, int width, int height)
    {
        var made = new GpuTexture(gl, TextureTarget.Texture2D, Filter.Smooth, repeats: false);
        made.Fill(InternalFormat.DepthComponent32f, width, height, PixelFormat.DepthComponent, PixelType.Float, null);
        made.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        // A lookup passes where the reference depth is at most the stored one: 0.4 against a
        // stored 0.5 gives 1, and 0.6 gives 0.
        made.Set(TextureParameterName.TextureCompareFunc, GLEnum.Lequal);
        return made;
    }

    /// <summary>Makes the smaller levels of a picture that has been drawn into.</summary>
    public void RefreshLevels(Filter filter)
    {
        Bind(TextureUnit.Scratch);
        gl.GenerateMipmap(kind);
        // Set after the levels exist, because a texture from Blank starts as Smooth and has none.
        // They are a snapshot of level 0, so drawing into it again calls for another refresh.
        Set(TextureParameterName.TextureMinFilter, ShrinkingOf(filter));
    }

    /// <summary>
    /// Leaves the unit active, so later texture calls act on it until another is chosen.
    /// GroundLayers, for example, is Texture0 + 3.
    /// </summary>
    public void Bind(TextureUnit unit)
    {
        gl.ActiveTexture(GLEnum.Texture0 + (int)unit);
        gl.BindTexture(kind, Handle);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    static GLEnum ShrinkingOf(Filter filter) => filter switch
    {
        Filter.Smooth => GLEnum.Linear,
        Filter.Coarse => GLEnum.LinearMipmapNearest,
        _ => GLEnum.LinearMipmapLinear,
    };

    void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(kind, name, (int)value);

    void Fill(InternalFormat format, int width, int height, PixelFormat layout, PixelType type, void* data) =>
        gl.TexImage2D(kind, 0, format, (uint)width, (uint)height, 0, layout, type, data);
}
