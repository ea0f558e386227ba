/*
 * Holds the settings of light, sky and fog for eight hours of the day and two kinds of rain. Many
 * are derived from one another with only the differences written out, so a change to Fair, Morning
 * or Twilight reaches the moods built on it. Ring and Rain hand out copies that carry a sound
 * snapshot, which comes from the game's own AmbienceMix and so is not stored here. WeatherRig
 * passes them to the day's cycle, and takes Morning alone for a scene where time stands still.
 */
using Verdanholm.Game.World;

namespace Verdanholm.Content.Weather;

/// <summary>
/// The moods of the island's day. One light serves as sun and moon: it sets in the west at twilight, and comes back
/// the way it went as the moon. A tint's alpha says which of the two it is.
/// </summary>
static class Hours
{
    /// <summary>
    /// Must stay above Morning: static initialisers run from top to bottom, and Morning copies this
    /// one.
    /// </summary>
    static readonly TimeOfDay Fair = new() { skyBoxExposure = 1f, lightMapIntensity = 0.7f, audioFadeTime = 30f };

    public static TimeOfDay Morning { get; } = Fair with
    {
        name = "Morning",
        sunAngle = 33f,
        lightColor = Colour.Hex(0xFFEBCB),
        lightIntensity = 1.25f,
        skyBoxTint = Colour.Hex(0x3F88E0),
        fogColor = Colour.Hex(0xBFDDEE),
        fogDensity = 0.00055f,
        fogHeight = 0.26f,
        fogFill = 0.2f,
    };

    static TimeOfDay Noon => Morning with
    {
        name = "Noon",
        sunAngle = 66f,
        lightColor = Colour.Hex(0xFFF6E2),
        lightIntensity = 1.1f,
        skyBoxTint = Colour.Hex(0x2F7BDE),
        fogColor = Colour.Hex(0xB4D9F2),
        fogDensity = 0.0004f,
        fogHeight = 0.2f,
    };

    static TimeOfDay Afternoon => Morning with
    {
        name = "Afternoon",
        sunAngle = 140f,
        lightColor = Colour.Hex(0xFFE6BC),
        skyBoxTint = Colour.Hex(0x4184D2),
        fogColor = Colour.Hex(0xC8DBE2),
        fogDensity = 0.0005f,
        fogFill = 0.27f,
    };

    /// <summary>
    /// At 180 degrees the light stands on the western horizon, so 169 is 11 degrees above it, the
    /// mirror of Dawn.
    /// </summary>
    static TimeOfDay Dusk => Fair with
    {
        name = "Dusk",
        sunAngle = 169f,
        lightColor = Colour.Hex(0xFFAE66),
        lightIntensity = 1.9f,
        skyBoxTint = Colour.Hex(0x4E5C9E),
        fogColor = Colour.Hex(0xE8A383),
        fogDensity = 0.0006f,
        fogHeight = 0.3f,
        fogFill = 0.24f,
    };

    /// <summary>
    /// isNight passes on to Night and FirstLight, so Ring gives these three the night's sounds and
    /// the other five the day's.
    /// </summary>
    static TimeOfDay Twilight => Fair with
    {
        name = "Twilight",
        sunAngle = 183f,
        lightColor = Colour.Hex(0xE88A8A),
        lightIntensity = 0.5f,
        skyBoxTint = Colour.Hex(0x222D62, 0.25f),
        fogColor = Colour.Hex(0x7E5F8C),
        fogDensity = 0.0006f,
        fogHeight = 0.22f,
        fogFill = 0.15f,
        lightMapIntensity = 0.5f,
        isNight = true,
    };

    /// <summary>
    /// 156 is less than Twilight's 183, so the light climbs back to 24 degrees above the west as
    /// the moon.
    /// </summary>
    static TimeOfDay Night => Twilight with
    {
        name = "Night",
        sunAngle = 156f,
        lightColor = Colour.Hex(0xB0C0FF),
        lightIntensity = 0.75f,
        skyBoxTint = Colour.Hex(0x09122E, 0f),
        fogColor = Colour.Hex(0x28446E),
        fogDensity = 0.0008f,
        fogFill = 0.1f,
    };

    static TimeOfDay FirstLight => Twilight with
    {
        name = "FirstLight",
        sunAngle = -3f,
        lightColor = Colour.Hex(0xD0A8C0),
        skyBoxTint = Colour.Hex(0x223868, 0.2f),
        fogColor = Colour.Hex(0x6F7499),
        fogDensity = 0.0011f,
    };

    static TimeOfDay Dawn => Fair with
    {
        name = "Dawn",
        sunAngle = 11f,
        lightColor = Colour.Hex(0xFFC896),
        lightIntensity = 1.6f,
        skyBoxTint = Colour.Hex(0x6189C6),
        fogColor = Colour.Hex(0xEBC6BC),
        fogDensity = 0.0012f,
        fogHeight = 0.3f,
        fogFill = 0.16f,
    };

    /// <summary>
    /// Built afresh, since a copy of Fair would not be a TriggerTimeOfDay. The values shared with
    /// Fair are therefore repeated, and a change there does not arrive here.
    /// </summary>
    static TimeOfDay DayRain => new TriggerTimeOfDay("DayRain")
    {
        lifeTime = 70f,
        sunAngle = 70f,
        lightColor = Colour.Hex(0xD5E2EA),
        lightIntensity = 0.22f,
        skyBoxExposure = 1f,
        skyBoxTint = Colour.Hex(0x5B6B7A),
        fogColor = Colour.Hex(0x8C9DA5),
        fogDensity = 0.0026f,
        fogHeight = 0.35f,
        fogFill = 0.95f,
        lightMapIntensity = 0.7f,
    };

    /// <summary>
    /// The copy keeps its runtime type, and with it the lifeTime of 70, though the property is
    /// declared as TimeOfDay.
    /// </summary>
    static TimeOfDay NightRain => DayRain with
    {
        name = "NightRain",
        lightColor = Night.lightColor,
        lightIntensity = 0.16f,
        skyBoxTint = Colour.Hex(0x111A29, 0f),
        fogColor = Colour.Hex(0x25344A),
        lightMapIntensity = 0.5f,
        isNight = true,
    };

    /// <summary>The ring of the day, from the hour at which a run begins.</summary>
    public static TimeOfDay[] Ring(AmbienceMix mix) =>
    [
        .. new[] { Morning, Noon, Afternoon, Dusk, Twilight, Night, FirstLight, Dawn }
            .Select(hour => hour with { audioMixerSnapshot = hour.isNight ? mix.Night : mix.Day }),
    ];

    public static TimeOfDay Rain(AmbienceMix mix, bool atNight) => (atNight ? NightRain : DayRain) with { audioMixerSnapshot = mix.Rain };
}
