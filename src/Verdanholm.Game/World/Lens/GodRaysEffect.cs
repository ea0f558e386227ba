/*
 * Copies the source to the destination, then draws every pass of the shader over it from a
 * shrunken copy. The default shader adds, so the shafts brighten the picture beneath. The material
 * lives from OnEnable to OnDisable, and without it Render passes the picture through unchanged.
 */
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.World;

/// <summary>Shafts of light: the bright sky round the sun, smeared away from it.</summary>
public sealed class GodRaysEffect : ImageEffect
{
    const float SunDistance = 1000f;

    public Shader? shader;
    public Light? sun;
    public float decay = 0.96f;
    public float density = 0.9f;
    public float weight = 0.7f;
    public float exposure = 1.2f;
    public int samples = 48;
    public float threshold = 0.8f;

    /// <summary>The higher, the sooner the shafts fade as the camera turns away from the sun.</summary>
    public float angleGain = 1f;

    public int downsample = 2;

    Material? mat;
    Camera cam = null!;

    /// <summary>
    /// Idle once the camera faces a right angle or more away from the sun. With no sun, ToSun is
    /// the camera's own forward, so the effect stays active.
    /// </summary>
    public override bool IsIdle => Vector3.Dot(ToSun, Node.Forward) <= 0f;

    /// <summary>
    /// A light's forward is the way it shines, so the sun lies the opposite way.
    /// </summary>
    Vector3 ToSun => sun.Exists() ? -sun.Node.Forward : Node.Forward;

    public override void Render(IGraphicsDevice device, Texture source, Texture destination)
    {
        if (mat is null)
        {
            device.Draw(source, destination);
            return;
        }

        Describe(mat);
        var small = device.BorrowShrunk(source, Math.Max(1, downsample));
        device.Draw(source, small);
        // Must come before the passes, which blend onto what the destination already holds.
        device.Draw(source, destination);
        for (int pass = 0; pass < mat.Shader.Passes.Count; pass++)
            device.Draw(small, destination, mat, pass);
        device.GiveBack(small);
    }

    protected override void OnEnable()
    {
        cam = Node.Require<Camera>();
        mat = new Material(shader ??= EffectShaders.GodRays);
    }

    protected override void OnDisable() => mat = null;

    void Describe(Material material)
    {
        material.SetVector("_LightPosSS", new Vector4(cam.WorldToViewport(Node.Position - ToSun * SunDistance).XY, 0f, 0f));
        material["_Decay"] = decay;
        material["_Density"] = density;
        material["_Weight"] = weight;
        material["_Exposure"] = exposure;
        material["_Samples"] = samples;
        material["_Threshold"] = threshold;
        material.SetVector("_SunDirWS", new Vector4(ToSun, 0f));
        material.SetVector("_CameraFwdWS", new Vector4(Node.Forward, 0f));
        material["_AngleGain"] = angleGain;
        if (sun.Exists())
            material.SetColour("_LightColor", sun.Colour);
    }
}
