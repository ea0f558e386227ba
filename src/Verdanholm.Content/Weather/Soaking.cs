/*
 * Eases the ground's wetness towards 1 in rain and 0 otherwise, and derives the wind from it, so
 * both change gradually.
 */
using Verdanholm.Engine.Graphics;
using Verdanholm.Game.World;

namespace Verdanholm.Content.Weather;

/// <summary>Rain brings wind, and soaks the ground faster than the sun dries it.</summary>
sealed class Soaking(Atmosphere air) : Component
{
    const float SecondsToSoak = 8f;
    const float SecondsToDry = 30f;
    const float StormWind = 2.2f;

    bool isRaining;

    protected override void OnEnable() => Listen(DayNightCycle.OnTimeOfDayChanged, hour => isRaining = hour.IsRain);

    protected override void OnFrame()
    {
        // A full change takes 8 seconds in rain but 30 without; at half wetness the wind is 1.6.
        air.Wetness = Scalar.MoveTowards(air.Wetness, isRaining ? 1f : 0f, Time.Delta / (isRaining ? SecondsToSoak : SecondsToDry));
        air.Wind = float.Lerp(1f, StormWind, air.Wetness);
    }
}
