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
/// What a person does with one card besides what it asks: how long it reads and looks round before acting, and how it strays
/// on the way. Drawn from the bot's own seeded dice when the card shows, so that a run repeats exactly.
/// </summary>
sealed class Habits
{
    const float LongestRead = 60f;
    const float LookRate = 0.12f;

    Habits() { }

    /// <summary>Seconds spent on the card before acting on it.</summary>
    public float Reading { get; private init; }

    /// <summary>A look round while reading: from when, for how long, and which way.</summary>
    public (float From, float For, float Rate) Look { get; private init; }

    /// <summary>A wrong turn on the way: after so many seconds on the move, for so long, by so many degrees.</summary>
    public (float After, float For, float Degrees) Detour { get; private init; }

    /// <summary>How far past its goal a flyer goes before it turns back.</summary>
    public float Overshoot { get; private init; }

    /// <summary>None of it: the bot's pace.</summary>
    public static Habits None { get; } = new() { Detour = (float.PositiveInfinity, 0f, 0f) };

    public static Habits Draw(Random dice)
    {
        float reading = dice.NextSingle() * LongestRead;
        return new Habits
        {
            Reading = reading,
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
