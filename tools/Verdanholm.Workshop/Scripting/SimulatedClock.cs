namespace Verdanholm.Workshop.Scripting;

/// <summary>A wall clock, in UTC unless told otherwise, that runs with the game's unscaled time and can be set forwards or back.</summary>
public sealed class SimulatedClock(DateTimeOffset start) : TimeProvider
{
    GameTime? gameTime;

    /// <summary>Where the player lives, for what goes by the local day.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddSeconds(gameTime?.UnscaledNow ?? 0.0);

    public void Move(double seconds) => start = start.AddSeconds(seconds);

    /// <summary>Goes on from the present time with another game.</summary>
    public void RunWith(GameTime time) => (start, gameTime) = (GetUtcNow(), time);
}
