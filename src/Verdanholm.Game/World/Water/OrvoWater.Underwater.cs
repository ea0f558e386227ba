/*
 * Works out at each step how much of the screen lies below the water line, and sets light, fog,
 * tint and sound to match. OnStart keeps the dry fog colour and the light's direction; OnStep then
 * measures the line, writes tint and fog, and calls StayUnder or, on coming up, Surface.
 * DayNightCycle leaves the sky alone while isUnderwater is true, and the splashes choose their
 * side of the surface by it.
 */
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Graphics;

namespace Verdanholm.Game.World;

// Light, fog and sound as the camera goes under and comes up again.
public sealed partial class OrvoWater
{
    /// <summary>In screen heights, like <see cref="screenWaterY"/>.</summary>
    const float FarthestWaterLine = 16f;
    /// <summary>
    /// Compared with screenWaterY, which stops at 16, so the tint goes at most 16 / 50 = 0.32 of
    /// the way to the deep colour.
    /// </summary>
    const float FullDeepTintAt = 50f;

    const float DeepBoost = 1.5f;
    const float CausticFramesPerSecond = 16f;

    public required Material waterUnderneathMat;
    public required MeshRenderer uderwaterWarerSurface;
    public bool isUnderwater;
    public bool useUnderwaterFx = true;
    public required Light directionalLight;
    public Component? sunflare;
    public required SoundSource underwaterSnd;

    /// <summary>The frames of the caustics.</summary>
    public Texture[] lightCookie = [];

    public float underwaterDensity;

    readonly float startFogDensity = 0.00035f;
    Vector3 startLightDir;
    Colour startFogColor = new(0.7f, 0.9f, 1f);

    /// <summary>The share of the screen's height that lies below the water line.</summary>
    float screenWaterY = 1f;

    /// <summary>
    /// Which side is on show, whereas isUnderwater tells where the camera is. Comparing the two
    /// makes the switch run once per crossing and not at each step.
    /// </summary>
    bool showsUnderwater;

    protected override void OnStart()
    {
        startFogColor = Atmosphere.Current?.FogColour ?? startFogColor;
        startLightDir = directionalLight.Node.Forward;
    }

    protected override void OnStep()
    {
        if (!useUnderwaterFx || Camera.Main is not { } camera)
        {
            isUnderwater = false;
            return;
        }

        screenWaterY = WaterLineOn(camera);
        var tint = UndersideTint();
        waterUnderneathMat.SetColour("_Deep", tint);
        camera.Background = Colour.Lerp(startFogColor, tint, screenWaterY);
        if (Atmosphere.Current is { } air)
            (air.FogColour, air.FogDensity) = (camera.Background, Scalar.Lerp(startFogDensity, underwaterDensity, screenWaterY));

        isUnderwater = screenWaterY > 0.5f;
        if (isUnderwater)
            StayUnder();
        else if (showsUnderwater)
            Surface(camera);
    }

    float WaterLineOn(Camera camera)
    {
        float LowerCorner(float y) =>
            MathF.Min(camera.ViewportToWorld(new Vector3(0f, y, camera.Near)).Y, camera.ViewportToWorld(new Vector3(1f, y, camera.Near)).Y);

        // Looking straight up or down, both edges lie at one height: the screen is then wholly wet or wholly dry.
        float bottom = LowerCorner(0f), height = LowerCorner(1f) - bottom;
        // With the bottom edge at 1, the top at 3 and the surface at 2, the share is 0.5. The
        // floor under the height prevents a division by zero.
        return Scalar.Clamp((Level - bottom) / MathF.Max(height, 1e-6f), -FarthestWaterLine, FarthestWaterLine);
    }

    Colour UndersideTint()
    {
        static Vector4 Bytes(Vector4 colour) => Vector4.Round(Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * 255f);

        // The boost can pass full brightness: 0.8 * 1.5 = 1.2, which Bytes holds at 255.
        Vector4 shallow = Bytes(waterMat.GetVector("_Shallow")), deep = Bytes(waterMat.GetVector("_Deep") * DeepBoost);
        return Colour.From(Vector4.Truncate(shallow + (deep - shallow) * Scalar.Clamp01(screenWaterY / FullDeepTintAt)) / 255f);
    }

    void StayUnder()
    {
        if (!underwaterSnd.IsPlaying)
            underwaterSnd.Play();
        if (!showsUnderwater)
        {
            ShowSide(under: true);
            directionalLight.Node.Rotation = Quaternion.Look(Vector3.Down);
            directionalLight.Intensity = 1f;
        }

        // At 2.25 seconds the count is 36, which picks frame 4 out of 8. An empty array must not
        // get here, as the remainder would divide by zero.
        if (lightCookie.Length > 0)
            directionalLight.Cookie = lightCookie[(long)(Time.Now * CausticFramesPerSecond) % lightCookie.Length];
    }

    void Surface(Camera camera)
    {
        underwaterSnd.Stop();
        ShowSide(under: false);
        camera.ClearMode = ClearMode.Sky;
        directionalLight.Node.Rotation = Quaternion.Look(startLightDir);
        directionalLight.Cookie = null;
    }

    void ShowSide(bool under)
    {
        showsUnderwater = uderwaterWarerSurface.Enabled = under;
        upperWarerSurface.Enabled = !under;
        sunflare?.Enabled = !under;
    }
}
