namespace Verdanholm.Game.Progression;

/// <summary>A time of day at which one day ends and the next begins.</summary>
public readonly record struct DailyReset(TimeSpan TimeOfDay)
{
    /// <summary>When the day that holds this instant began.</summary>
    public DateTime Last(DateTime instant) => new(DayOf(instant) * TimeSpan.TicksPerDay + TimeOfDay.Ticks, instant.Kind);

    public DateTime Next(DateTime instant) => Last(instant).AddDays(1);

    public long DaysBetween(DateTime from, DateTime to) => DayOf(to) - DayOf(from);

    // Counted in ticks, since the day before "never" is no date. The added day keeps the division from rounding upwards.
    long DayOf(DateTime instant) => (instant.Ticks - TimeOfDay.Ticks + TimeSpan.TicksPerDay) / TimeSpan.TicksPerDay - 1;
}
