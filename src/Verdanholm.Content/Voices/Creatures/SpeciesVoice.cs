using Verdanholm.Content.Bestiary;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Species;

namespace Verdanholm.Content.Voices;

/// <summary>Gives each cry that a species names that species' throat, and the mood of the moment at which its rules sound it.</summary>
static class SpeciesVoice
{
    const float MiddlingPitch = 130f;
    const float EchoSeconds = 0.5f;

    /// <summary>A clip that serves several cues takes the mood of the first.</summary>
    static readonly (Mood Mood, Cue[] Cues)[] MoodsOfCues =
    [
        (Mood.Call, [Cue.Call]),
        (Mood.Roar, [Cue.Growl, Cue.GrowlA, Cue.GrowlB]),
        (Mood.Attack, [Cue.Atk, Cue.AtkA, Cue.AtkB, Cue.Bite]),
        (Mood.Death, [Cue.Die]),
        (Mood.Murmur, [Cue.GrowlIdle, Cue.Idle, Cue.Repose, Cue.Shake, Cue.Food]),
    ];

    /// <summary>The cries that no table of cues lists: the menu's and the boar's.</summary>
    static readonly Dictionary<string, Mood> MoodsOfNames = new()
    {
        ["roar"] = Mood.Roar,
        ["call"] = Mood.Call,
        ["growl"] = Mood.Attack,
        ["idle"] = Mood.Murmur,
        [nameof(WildBoar.IdleSound)] = Mood.Murmur,
        [nameof(WildBoar.DeathSound)] = Mood.Death,
    };

    public static Recipe Recipe(string species, string clip)
    {
        var call = Roster.Of(species).Animal.Call;
        var mood = MoodsOfNames.GetValueOrDefault(clip) ?? MoodInRules(SpeciesKind.Of(species).Rules, clip);
        var take = new Dice(Dice.SeedOf(species + clip));
        float pitch = call.Pitch * new Dice(Dice.SeedOf(species)).Range(0.94f, 1.06f) * take.Range(0.93f, 1.07f);

        // Big lungs make long cries, and carry farther.
        float bulk = MathF.Pow(MiddlingPitch / call.Pitch, 0.3f);
        float seconds = mood.Seconds * bulk * take.Range(0.85f, 1.15f);
        return new Recipe(seconds + EchoSeconds, mood.Decibels + 6f * (bulk - 1.2f), tape =>
        {
            tape.Add(0f, seconds, new Larynx(Throat.Of(call), mood, pitch, seconds, tape.Dice).Sample);
            tape.Reverberate(0.9f, 0.16f * bulk);
        });
    }

    static Mood MoodInRules(SpeciesRules rules, string clip) =>
        MoodsOfCues.FirstOrDefault(row => row.Cues.Any(cue => Sounds(rules.Sounds[cue], clip))).Mood ?? Mood.Pain;

    static bool Sounds(SoundRule? rule, string clip) =>
        rule is not null && rule.Ways.SelectMany(way => way.Draws).Any(draw => draw.Clip == clip || draw.Along == clip);
}
