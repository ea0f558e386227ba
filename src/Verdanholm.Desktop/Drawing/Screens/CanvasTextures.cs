/*
 * Keeps one graphics card texture for each engine texture, keyed by the object and filled when
 * IdOf first meets it. IdOf stamps the copy with the frame counter and uploads the pixels again
 * only when the revision differs. CanvasRenderer calls DropUnused once at the end of a draw, which
 * moves that counter on and frees copies that have gone unasked for too long.
 */
using Raylib_cs;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Desktop.Drawing;

/// <summary>The graphics card's copies of the textures that the screens show.</summary>
sealed class CanvasTextures : IDisposable
{
    const int FramesKeptUnused = 300;
    const int LargestPortrait = 512;

    readonly Dictionary<Texture, Copy> copies = [];
    long frame;

    public unsafe uint IdOf(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy))
            copies[texture] = copy = new Copy(Create(texture));

        copy.UsedInFrame = frame;
        // A new copy's revision is null, which equals no number, so its first use falls through to
        // the upload.
        if (copy.Revision == texture.Revision)
            return copy.Handle.Id;

        copy.Revision = texture.Revision;
        fixed (uint* pixels = texture.Pixels)
            Raylib.UpdateTexture(copy.Handle, pixels);

        // Small pictures end up in smaller icons still, and would sparkle. Pages of stamps are always shown at their own size.
        if (Math.Max(texture.Width, texture.Height) <= LargestPortrait)
            AddSmallerLevels(copy.Handle);
        return copy.Handle.Id;
    }

    public void DropUnused()
    {
        frame++;
        // Removing the current entry while enumerating a Dictionary is allowed in modern .NET. A
        // copy last used in frame 10 stays through frame 310 and goes at 311.
        foreach (var (texture, copy) in copies)
        {
            if (frame - copy.UsedInFrame <= FramesKeptUnused)
                continue;
            Raylib.UnloadTexture(copy.Handle);
            copies.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            Raylib.UnloadTexture(copy.Handle);
        // Emptied so that the cache can fill again after CanvasRenderer.Forget, and so that a
        // second Dispose frees nothing twice.
        copies.Clear();
    }

    static unsafe Texture2D Create(Texture texture)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        // Null pixels only reserve the storage; IdOf uploads the contents straight afterwards.
        uint id = Rlgl.LoadTexture(null, texture.Width, texture.Height, Format, 1);
        var handle = new Texture2D { Id = id, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = Format };
        Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(handle, TextureWrap.Clamp);
        return handle;
    }

    static void AddSmallerLevels(Texture2D handle)
    {
        Raylib.GenTextureMipmaps(ref handle);
        // Set again because raylib picks a filter that reads the smaller levels only once the
        // handle counts more than one.
        Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
    }

    sealed class Copy(Texture2D handle)
    {
        public Texture2D Handle => handle;
        public int? Revision { get; set; }
        public long UsedInFrame { get; set; }
    }
}
