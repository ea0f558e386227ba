using Verdanholm.Game.Flow;

namespace Verdanholm.Workshop.Story;

/// <summary>How fast a newcomer goes about the tutorial's cards.</summary>
public enum Pace
{
    /// <summary>Does what each card asks as soon as it shows.</summary>
    Bot,

    /// <summary>Reads, looks round, strays and stands about, as a person trying the game for the first time does.</summary>
    Person,
}

/// <summary>
/// What a person does with one card besides what it asks: how long it reads and looks round before acting, how long it stands
/// by the thief, and how it strays on the way. Drawn from the bot's own seeded dice when the card shows, so that a run repeats
/// exactly.
/// </summary>
sealed class Habits
{
    /// <summary>After reading, most cards get a moment's thought; now and then a person looks about, or away, for longer.</summary>
    const float LongestMoment = 8f;

    const float LongPauseChance = 0.2f;
    const float LongPause = 10f;
    const float LongestPause = 40f;
    const float LongestByTheThief = 30f;
    const float LookRate = 0.12f;

    Habits() { }

    /// <summary>Seconds spent on the card before acting on it.</summary>
    public float Reading { get; private init; }

    /// <summary>
    /// Charges in at a run and bites from a length off, as one who has not got the feel of the body yet; else it slows as it
    /// comes up, and bites from close by.
    /// </summary>
    public bool Headlong { get; private init; }

    /// <summary>Seconds spent watching the thief from close by before going for it.</summary>
    public float ByTheThief { get; private init; }

    /// <summary>A look round while reading: from when, for how long, and which way.</summary>
    public (float From, float For, float Rate) Look { get; private init; }

    /// <summary>A wrong turn on the way: after so many seconds on the move, for so long, by so many degrees.</summary>
    public (float After, float For, float Degrees) Detour { get; private init; }

    /// <summary>How far past its goal a flyer goes before it turns back.</summary>
    public float Overshoot { get; private init; }

    /// <summary>None of it: the bot's pace.</summary>
    public static Habits None { get; } = new() { Detour = (float.PositiveInfinity, 0f, 0f) };

    /// <param name="card">All that the card says: a slow reader's time for it comes before the pause.</param>
    public static Habits Draw(Random dice, string card)
    {
        float pause = dice.NextSingle() < LongPauseChance ? Between(dice, LongPause, LongestPause) : dice.NextSingle() * LongestMoment;
        float reading = ReadingTime.Of(card) + pause;
        return new Habits
        {
            Reading = reading,
            ByTheThief = dice.NextSingle() * LongestByTheThief,
            Headlong = dice.Next(2) == 0,
            Look = (reading * Between(dice, 0.1f, 0.5f), Between(dice, 2f, 5f), dice.Next(2) == 0 ? -LookRate : LookRate),
            Detour = (Between(dice, 3f, 10f), Between(dice, 4f, 10f), Between(dice, 50f, 120f) * (dice.Next(2) == 0 ? -1f : 1f)),
            Overshoot = Between(dice, 50f, 100f),
        };
    }

    /// <summary>The turn of the camera at this moment of reading.</summary>
    public float LookAt(double sinceShown) => sinceShown >= Look.From && sinceShown < Look.From + Look.For ? Look.Rate : 0f;

    /// <summary>The wrong turn at this moment of the walk.</summary>
    public float DetourAt(double onTheMove) => onTheMove >= Detour.After && onTheMove < Detour.After + Detour.For ? Detour.Degrees : 0f;

    static float Between(Random dice, float least, float most) => least + dice.NextSingle() * (most - least);
}
