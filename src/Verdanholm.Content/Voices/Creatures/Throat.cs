using Verdanholm.Content.Bestiary;

namespace Verdanholm.Content.Voices;

/// <summary>What tells one family of voices from another.</summary>
/// <param name="Breath">The share of rushing air in it.</param>
/// <param name="Rough">How unevenly the folds beat.</param>
/// <param name="Rattle">In hertz: the flutter that makes a growl or a trill.</param>
/// <param name="Ring">How sharply the throat resonates.</param>
/// <param name="Syllables">How many pieces a second a cry breaks into.</param>
/// <param name="Pulse">The share of each beat for which the folds are open. Short is brassy, long is hollow.</param>
sealed record Throat(float Breath, float Rough, float Rattle, float Ring, float Syllables, float Pulse)
{
    /// <summary>The family's throat with the animal's own accent.</summary>
    public static Throat Of(Call call)
    {
        var family = Of(call.Timbre);
        return family with
        {
            Rough = Scalar.Clamp01(family.Rough + call.Rasp),
            Breath = Scalar.Clamp01(family.Breath + call.Breath),
            Syllables = family.Syllables + call.Beats,
        };
    }

    public static Throat Of(Timbre timbre) => timbre switch
    {
        Timbre.Roar => new(Breath: 0.5f, Rough: 0.7f, Rattle: 27f, Ring: 5f, Syllables: 0f, Pulse: 0.12f),
        Timbre.Screech => new(Breath: 0.35f, Rough: 0.5f, Rattle: 62f, Ring: 5f, Syllables: 1.6f, Pulse: 0.2f),
        Timbre.Chirp => new(Breath: 0.04f, Rough: 0.03f, Rattle: 34f, Ring: 2f, Syllables: 7f, Pulse: 0.6f),
        Timbre.Bellow => new(Breath: 0.18f, Rough: 0.28f, Rattle: 19f, Ring: 7f, Syllables: 0f, Pulse: 0.2f),
        Timbre.Trumpet => new(Breath: 0.05f, Rough: 0.02f, Rattle: 6f, Ring: 4f, Syllables: 0.9f, Pulse: 0.14f),
        Timbre.Hiss => new(Breath: 0.85f, Rough: 0.6f, Rattle: 16f, Ring: 3f, Syllables: 0f, Pulse: 0.1f),
        Timbre.Squawk => new(Breath: 0.22f, Rough: 0.35f, Rattle: 85f, Ring: 6f, Syllables: 3.2f, Pulse: 0.16f),
        Timbre.Moan => new(Breath: 0.07f, Rough: 0.06f, Rattle: 5f, Ring: 9f, Syllables: 0f, Pulse: 0.3f),
        Timbre.Click => new(Breath: 0.3f, Rough: 0.4f, Rattle: 23f, Ring: 11f, Syllables: 15f, Pulse: 0.1f),
        _ => new(Breath: 0.35f, Rough: 0.55f, Rattle: 33f, Ring: 5f, Syllables: 2.8f, Pulse: 0.15f),
    };
}
