using Verdanholm.Desktop.Drawing.Gpu;
using Verdanholm.Desktop.Drawing.Passes;
using Verdanholm.Engine.Graphics;
using BlitFramebufferFilter = Silk.NET.OpenGL.BlitFramebufferFilter;
using ClearBufferMask = Silk.NET.OpenGL.ClearBufferMask;
using FramebufferTarget = Silk.NET.OpenGL.FramebufferTarget;

namespace Verdanholm.Desktop.Drawing;

/// <summary>Draws cameras and their image effects at one quality level, and owns all that this takes on the graphics card.</summary>
sealed class GraphicsDevice(Painter painter) : IGraphicsDevice, IDisposable
{
    const string ScreenVertices = "Screen";

    readonly ScenePass scene = new(painter);
    readonly List<Texture> spareTargets = [];
    readonly Material plainCopy = new(new Shader("Copy", Blend.Replace));
    (int Width, int Height) shownSize;

    /// <summary>The main camera's picture of the frame before, and the camera, while each is shown a frame late.</summary>
    Texture? kept;
    Camera? keptFor;

    public Painter Painter => painter;

    /// <summary>How many meshes, pictures and terrains the graphics card holds for the game.</summary>
    public int HeldCount => painter.Store.Count + scene.Terrain.Count;

    public void Render(Camera camera)
    {
        var target = camera.Target ?? throw new InvalidOperationException($"{camera} has no target to draw into.");
        var picture = Picture(camera, target);
        if (picture == target)
            return;
        Draw(picture, target);
        GiveBack(picture);
    }

    /// <summary>Puts the picture that the camera's last <see cref="Show"/> kept in the window, and tells whether there was one.</summary>
    public bool ShowKept(Camera camera, uint framebuffer, int width, int height)
    {
        if (kept is null || keptFor != camera || shownSize != (width, height))
            return false;
        Present(kept, framebuffer, width, height);
        painter.Lap("present");
        return true;
    }

    /// <summary>
    /// Draws a camera's view, and puts it in the window, or into whichever framebuffer stands in for it, unless that
    /// already has the picture kept the time before. Kept, the picture waits for the next <see cref="ShowKept"/>.
    /// </summary>
    public void Show(Camera camera, uint framebuffer, int width, int height, bool isShown, bool keep)
    {
        if (shownSize != (width, height))
        {
            // Dragging the window's edge would otherwise leave a set of targets behind for every size on the way.
            LetGo();
            spareTargets.ForEach(painter.Store.FreeTarget);
            spareTargets.Clear();
            shownSize = (width, height);
        }

        float scale = MathF.Min(1f, (float)painter.Settings.MostLines / Math.Max(1, height));
        var first = Borrow(Scalar.RoundToInt(width * scale), Scalar.RoundToInt(height * scale));
        var picture = Picture(camera, first);
        if (picture != first)
            GiveBack(first);

        if (!isShown)
        {
            Present(picture, framebuffer, width, height);
            painter.Lap("present");
        }

        // Given back only now, so that the picture being shown is not drawn into.
        LetGo();
        if (keep)
            (kept, keptFor) = (picture, camera);
        else
            GiveBack(picture);
    }

    /// <summary>Lets go of the picture kept to be shown late, so that no picture of an earlier view turns up.</summary>
    public void LetGo()
    {
        if (kept is not null)
            GiveBack(kept);
        (kept, keptFor) = (null, null);
    }

    public Texture Borrow(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));

        // The latest given back is lent first, so the scene is drawn into the same one every frame (or the same two, while
        // the window is shown a frame late) and only those need depth.
        for (int i = spareTargets.Count - 1; i >= 0; i--)
        {
            if (spareTargets[i] is var spare && spare.Width == width && spare.Height == height)
            {
                spareTargets.RemoveAt(i);
                return spare;
            }
        }

        return new Texture("Borrowed", width, height);
    }

    public void GiveBack(Texture borrowed) => spareTargets.Add(borrowed);

    public void Draw(Texture source, Texture destination, Material? material = null, int pass = 0)
    {
        material ??= plainCopy;
        painter.Store.TargetOf(destination).Bind();
        painter.SetBlend(material.Shader.Passes[pass]);
        var program = painter.Use(ScreenVertices, material.Shader.Name, Variant.None, pass);
        painter.Apply(program, material);
        if (program.Textures.IndexOf("_MainTex") is var slot and >= 0)
            painter.Bind(source, TextureUnit.Material + slot);
        painter.Cover();
    }

    /// <summary>Frees whatever has not been drawn since the last sweep.</summary>
    public void Sweep()
    {
        painter.Store.Sweep();
        scene.Terrain.Sweep();
    }

    /// <inheritdoc cref="ScenePass.ForgetTrees"/>
    public void ForgetTrees() => scene.ForgetTrees();

    public void Dispose()
    {
        scene.Dispose();
        painter.Dispose();
    }

    void Present(Texture picture, uint framebuffer, int width, int height)
    {
        var gl = painter.Gl;
        painter.Store.TargetOf(picture).Bind();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        if (painter.Settings.IsLean)
        {
            gl.BlitFramebuffer(
                0, 0, picture.Width, picture.Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
            return;
        }

        gl.Viewport(0, 0, (uint)width, (uint)height);
        painter.SetBlend(Blend.Replace);
        painter.Use(ScreenVertices, "Present", Variant.None);
        painter.Bind(picture, TextureUnit.Material);
        painter.Cover();
    }

    /// <summary>Draws the scene into <paramref name="first"/>, and gives that or a borrowed picture with the effects applied.</summary>
    Texture Picture(Camera camera, Texture first)
    {
        var renderers = camera.Stage.Local<Drawables>().Meshes;
        scene.Sight.Poll();
        for (int i = 0; i < renderers.Count && (scene.Sight.WasSeen || painter.Store.Waits); i++)
        {
            if (renderers[i] is { WillDraw: { } announce } renderer && camera.Sees(renderer.Bounds, renderer.Node.Layer))
                announce(camera, this);
        }

        painter.Lap("reflection");
        scene.Draw(camera, painter.Store.TargetOf(first));

        var picture = first;
        var components = camera.Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ImageEffect { IsRunning: true, IsIdle: false } effect)
                continue;

            var next = Borrow(first.Width, first.Height);
            effect.Render(this, picture, next);
            if (picture != first)
                GiveBack(picture);
            picture = next;
        }

        painter.Lap(camera.Mirror is null ? "effects" : "reflection");
        return picture;
    }
}
