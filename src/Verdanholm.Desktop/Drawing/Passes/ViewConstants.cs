using System.Runtime.CompilerServices;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Desktop.Drawing.Passes;

/// <summary>What all shaders know of a view. Field for field the block in View.glsl, which says what each holds.</summary>
struct ViewConstants
{
    const float SunStrength = 1.2f;

    // Shader time wraps before a float gets too coarse to move smoothly.
    const double TimeWrapSeconds = 3600;

    // Moonlight alone would leave the shade black; the player must still see where the ground goes.
    static readonly Vector3 DarkestSkyLight = new(0.1f, 0.125f, 0.18f);
    static readonly Vector3 MorningSun = Vector3.Normalize(new Vector3(-0.5f, 0.72f, -0.48f));

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ClipToRay;
    public Matrix4x4 WorldToLight;
    public InlineArray3<Vector4> Cascades;
    public InlineArray8<Vector4> Bodies;
    public Vector4 Focus;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 ShadeTint;
    public Vector4 Fog;
    public Vector4 SkyTint;
    public Vector4 SkyShape;
    public Vector4 SeaShallow;
    public Vector4 SeaDeep;
    public Vector4 MirrorPlane;
    public Vector4 HeightMapping;
    public Vector4 LightMapping;
    public Vector4 Weather;

    public void SetCamera(Camera camera, double seconds)
    {
        var view = camera.ViewMatrix;
        ViewProjection = view * camera.ProjectionMatrix;
        Matrix4x4.Invert(view, out var toWorld);
        Eye = new Vector4(toWorld.Translation, (float)(seconds % TimeWrapSeconds));
        var globals = ShaderGlobals.Current;
        Focus = globals.GetVector("SeeThroughFocus") * new Vector4(Vector3.One, camera.Target is null ? globals.GetFloat("SeeThroughAlpha") : 0f);
        MirrorPlane = camera.Mirror?.AsVector4() ?? Vector4.UnitW;

        float halfHeight = MathF.Tan(camera.FieldOfView * 0.5f * Angles.ToRadians);
        ClipToRay = Matrix4x4.CreateScale(halfHeight * camera.Aspect, halfHeight, 1f) * toWorld with { Translation = Vector3.Zero };
    }

    public void SetAir(Atmosphere air)
    {
        var (sky, sun) = (air.Sky, air.Sun.OrNull());
        var tint = sky.GetColour("_TintColor");
        float exposure = sky["_Exposure"], overcast = sky["_FogFill"];
        Fog = new Vector4(air.FogColour.Rgb, air.FogDensity);
        SkyTint = new Vector4(tint.Rgb * exposure, tint.A);
        SkyShape = new Vector4(exposure, MathF.Max(0.02f, sky["_FogHeight"]), overcast, 0f);

        var toSun = sun is null ? MorningSun : -sun.Node.Forward;
        var sunLight = Linear((sun?.Colour ?? Light.Daylight).Rgb) * (sun?.Intensity ?? 1f) * SunStrength;
        ToSun = new Vector4(toSun, 0f);

        // The light fades as it sinks, so nothing is lit from below while the moon takes over from the sun.
        SunLight = new Vector4(sunLight * Scalar.SmoothStep(-0.02f, 0.08f, toSun.Y), 0f);

        // The shade is brighter under cloud, and eyes open wider as the sun gets low.
        float strength = 0.6f + 0.9f * overcast * overcast + 0.4f * Scalar.SmoothStep(0.5f, 0.15f, toSun.Y);
        var skyColour = Linear(Vector3.Lerp(SkyTint.AsVector3(), air.FogColour.Rgb, 0.5f));
        var skyLight = Vector3.Lerp(skyColour, new Vector3(Vector3.Sum(skyColour) / 3f), 0.25f) * strength + DarkestSkyLight;
        SkyLight = new Vector4(skyLight, 0f);
        ShadeTint = new Vector4(Vector3.SquareRoot(skyLight / (skyLight + 0.8f * SunLight.AsVector3() * MathF.Max(0f, toSun.Y))), 0f);
        GroundLight = new Vector4(skyLight * 0.26f + Linear(air.GroundColour.Rgb) * 0.55f * sunLight * MathF.Max(0f, toSun.Y), 0f);
    }

    // The shaders take gamma as 2, which costs one multiplication.
    static Vector3 Linear(Vector3 colour) => colour * colour;
}
