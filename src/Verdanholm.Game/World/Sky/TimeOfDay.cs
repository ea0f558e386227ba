using Verdanholm.Engine.Audio;

namespace Verdanholm.Game.World;

/// <summary>The light, air and sound of one hour of the day, or of a spell of rain.</summary>
/// <param name="name">Has "Rain" in it if, and only if, this is a spell of rain.</param>
public record TimeOfDay(string name = "TimeOfDay")
{
    /// <summary>How many seconds a spell of rain lasts.</summary>
    public float lifeTime { get; init; } = 60f;

    public Colour lightColor { get; init; } = Colour.Clear;
    public float lightIntensity { get; init; } = 1f;

    /// <summary>Degrees above the horizon of the sunrise; past 90 it comes down on the other side.</summary>
    public float sunAngle { get; init; } = 30f;

    public Colour fogColor { get; init; } = Colour.Clear;
    public float fogFill { get; init; } = 1f;
    public float fogHeight { get; init; } = 1f;
    public float fogDensity { get; init; }
    public float lightMapIntensity { get; init; }
    public float skyBoxExposure { get; init; } = 0.4f;
    public Colour skyBoxTint { get; init; } = Colour.White;
    public float audioFadeTime { get; init; } = 5f;
    public MixSnapshot? audioMixerSnapshot { get; init; }
    public bool isNight { get; init; }

    public bool IsRain => name.Contains("Rain", StringComparison.Ordinal);
}

/// <summary>A preset that breaks into the ring of the day's hours.</summary>
public sealed record TriggerTimeOfDay(string name = "TimeOfDay") : TimeOfDay(name);
