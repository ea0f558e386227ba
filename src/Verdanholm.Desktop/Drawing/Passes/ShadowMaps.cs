using Silk.NET.OpenGL;
using Verdanholm.Desktop.Drawing.Gpu;
using Verdanholm.Engine.Graphics;
using TextureUnit = Verdanholm.Desktop.Drawing.Gpu.TextureUnit;

namespace Verdanholm.Desktop.Drawing.Passes;

/// <summary>The sun's view of ever larger squares in front of the camera, side by side in one depth picture.</summary>
sealed class ShadowMaps : IDisposable
{
    /// <summary>How far along the light, to either side of the camera, casters are told apart.</summary>
    const float HalfDepth = 1200f;

    /// <summary>How far ahead of the camera a square's centre lies, as a share of its radius.</summary>
    const float Lead = 0.7f;

    /// <summary>A caster must be this many of a map's pixels in radius to be worth drawing.</summary>
    const float SmallestCaster = 10f;

    readonly GL gl;
    readonly DrawSettings settings;
    readonly GpuTexture depths;
    readonly uint framebuffer;
    readonly Vector3[] centres;
    readonly Vector4[] cascades;
    Matrix4x4 worldToLight;

    public ShadowMaps(Painter painter)
    {
        (gl, settings) = (painter.Gl, painter.Settings);
        (centres, cascades) = (new Vector3[Count], new Vector4[Count]);
        depths = GpuTexture.ShadowMap(gl, settings.ShadowSize * Count, settings.ShadowSize);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depths.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public int Count => settings.ShadowRadii.Length;

    /// <summary>Lays the squares out for a camera and clears them.</summary>
    public void Begin(Camera camera, Vector3 toSun)
    {
        var (eye, turn) = (camera.Node.Position, Quaternion.Look(-toSun));
        var toLight = Quaternion.Conjugate(turn);
        worldToLight = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(toLight) * Matrix4x4.CreateScale(1f, 1f, 1f / HalfDepth);
        for (int i = 0; i < Count; i++)
        {
            // A square moves by whole pixels from where it was, or the shadows' edges would crawl.
            float radius = settings.ShadowRadii[i], pixel = 2f * radius / settings.ShadowSize;
            var wanted = eye + camera.Node.Forward * (radius * Lead);
            centres[i] += turn * (Vector3.Round(toLight * (wanted - centres[i]) / pixel) * pixel);
            var centre = toLight * (centres[i] - eye);
            cascades[i] = new Vector4(centre.X, centre.Y, 1f / radius, pixel);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Points the drawing at one square.</summary>
    public View Aim(int index, Camera camera, ref ViewConstants constants)
    {
        var cascade = cascades[index];
        constants.ViewProjection = worldToLight * Matrix4x4.CreateTranslation(-cascade.X, -cascade.Y, 0f) * Matrix4x4.CreateScale(cascade.Z, cascade.Z, 1f);
        gl.Viewport(index * settings.ShadowSize, 0, (uint)settings.ShadowSize, (uint)settings.ShadowSize);
        return new View(camera, new Frustum(constants.ViewProjection), Variant.Caster)
        {
            ToLight = constants.ToSun.AsVector3(),
            PlantReach = settings.ShadowPlantReach,
            Coarseness = settings.IsLean ? 1 : index,
            SmallestRadius = cascade.W * SmallestCaster,
        };
    }

    /// <summary>Makes the maps as last drawn readable.</summary>
    public void Bind(ref ViewConstants constants)
    {
        constants.WorldToLight = worldToLight;
        cascades.CopyTo(constants.Cascades);
        depths.Bind(TextureUnit.ShadowMap);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        depths.Dispose();
    }
}
