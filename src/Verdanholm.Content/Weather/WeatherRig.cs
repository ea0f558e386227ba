using Verdanholm.Content.Effects;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.World;

namespace Verdanholm.Content.Weather;

/// <summary>Puts a sky over a scene, and the sea round it. Call it once the scene has its camera.</summary>
public static class WeatherRig
{
    const float SecondsPerHour = 75f;
    const float SunHeading = 256f;

    static readonly string[] ThunderClaps = ["Thunder1", "Thunder2", "Thunder3"];

    /// <summary>The slow work behind the rig, for a scene's preparations.</summary>
    public static void Prepare()
    {
        _ = Caustics.Frames;
        _ = ParticleStyles.Rain;
    }

    /// <summary>A day that turns in ten minutes, with its rain and its sounds.</summary>
    public static void AddTurningDay(Scene scene, Node camera)
    {
        var air = AddFairDay(scene, camera);
        var (node, mix) = (scene.AddRoot("Weather"), camera.Stage.Local<AmbienceMix>());
        node.Add(new DayNightCycle
        {
            sunLight = air.Sun!,
            sunYAngle = SunHeading,
            skyboxMaterial = air.Sky,
            presets = Hours.Ring(mix),
            dayRain = Hours.Rain(mix, atNight: false),
            nightRain = Hours.Rain(mix, atNight: true),
            cycleDuration = SecondsPerHour,
        });
        node.Add(new RainManager
        {
            rainFx = node.AddChild("Rain").Add(new ParticleEmitter { Style = ParticleStyles.Rain, PlayOnEnable = false }),
            cloudFx = node.AddChild("Clouds").Add(new ParticleEmitter { Style = ParticleStyles.RainClouds, PlayOnEnable = false }),
            thunderStorms = [.. ThunderClaps.Select(clap => node.Add(new SoundSource { Clip = Sounds.Named(clap), Group = mix.Thunder }))],
        });
        node.Add(new Soaking(air));

        foreach (var (sound, channel) in mix.Loops)
            node.Add(new SoundSource { Clip = Sounds.Named(sound), Group = channel, Loop = true, PlayOnEnable = true });
    }

    /// <summary>A morning that stands still.</summary>
    public static Atmosphere AddFairDay(Scene scene, Node camera)
    {
        var hour = Hours.Morning;
        var sun = scene.AddRoot("Sun").Add(new Light { Colour = hour.lightColor });
        sun.Node.EulerAngles = new Vector3(hour.sunAngle, SunHeading, 0f);
        Sea.Add(scene, sun, CameraLook.Add(camera, sun));
        return sun.Node.Add(new Atmosphere { Sun = sun, FogColour = hour.fogColor });
    }
}
