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

    /// <summary>A camera that has moved this far has jumped, and cannot use the kept shadows.</summary>
    const float LongestStep = 8f;

    readonly GL gl;
    readonly DrawSettings settings;
    readonly DepthTarget depths;
    readonly DepthTarget? kept;
    readonly Vector3[] centres;
    readonly Vector4[] cascades;
    Matrix4x4 worldToLight;
    Vector3 eye;
    int framesKept;

    public ShadowMaps(Painter painter)
    {
        (gl, settings) = (painter.Gl, painter.Settings);
        (centres, cascades) = (new Vector3[Count], new Vector4[Count]);
        depths = new DepthTarget(gl, settings.ShadowSize * Count, settings.ShadowSize);
        kept = settings.StillShadowFrames > 1 ? new DepthTarget(gl, settings.ShadowSize * Count, settings.ShadowSize) : null;
    }

    public int Count => settings.ShadowRadii.Length;

    /// <summary>Starts from the shadows of the still things as they were kept, if those will do for one more frame.</summary>
    public bool TryResume(Camera camera)
    {
        if (kept is null || ++framesKept >= settings.StillShadowFrames || Vector3.Distance(camera.Node.Position, eye) > LongestStep)
            return false;
        kept.CopyTo(depths);
        return true;
    }

    /// <summary>Keeps what has been drawn so far for the next few frames.</summary>
    public void Keep()
    {
        if (kept is not null)
            depths.CopyTo(kept);
        framesKept = 0;
        depths.Bind();
    }

    /// <summary>Lays the squares out for a camera and clears them.</summary>
    public void Begin(Camera camera, Vector3 toSun)
    {
        eye = camera.Node.Position;
        var turn = Quaternion.Look(-toSun);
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

        depths.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Points the drawing at one square.</summary>
    public View Aim(int index, Camera camera, ViewConstants constants, ViewBuffer buffer)
    {
        var cascade = cascades[index];
        var toSquare = Matrix4x4.CreateTranslation(-cascade.X, -cascade.Y, 0f) * Matrix4x4.CreateScale(cascade.Z, cascade.Z, 1f);
        constants.ViewProjection = worldToLight * toSquare;
        buffer.Load(constants);
        gl.Viewport(index * settings.ShadowSize, 0, (uint)settings.ShadowSize, (uint)settings.ShadowSize);
        return new View(camera, new Frustum(constants.ViewProjection), Variant.Caster)
        {
            ToLight = constants.ToSun.AsVector3(),
            PlantReach = settings.ShadowPlantReach,
            MeshReach = settings.ShadowMeshReach,
            Coarseness = settings.IsLean ? 1 : index,
            SmallestRadius = cascade.W * SmallestCaster,
        };
    }

    /// <summary>Makes the maps as last drawn readable.</summary>
    public void Bind(ref ViewConstants constants)
    {
        constants.WorldToLight = worldToLight;
        cascades.CopyTo(constants.Cascades);
        depths.Picture.Bind(TextureUnit.ShadowMap);
    }

    public void Dispose()
    {
        kept?.Dispose();
        depths.Dispose();
    }
}
