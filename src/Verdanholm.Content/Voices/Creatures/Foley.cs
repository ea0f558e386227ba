/*
 * Maps clip names to recipes, each a length, a loudness and a function that lays sounds on a tape.
 * Steps, splashes, sniffs and hits come from shared builders that scale one pattern, and the rest
 * are written out in place. NameFor turns a clip's name into a key of this table.
 */
namespace Verdanholm.Content.Voices;

/// <summary>The noises that any body makes: feet, jaws, breath and blows.</summary>
static class Foley
{
    /// <summary>
    /// Keys ignore case, so NameFor finds "bite" too. Of two entries that differ only in case, the
    /// later silently replaces the earlier.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes { get; } = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Smallstep"] = Step(0.18f, 170f, -29f),
        ["Medstep"] = Step(0.32f, 95f, -22f),
        ["Bigstep"] = Step(0.6f, 62f, -17f),
        ["Largestep"] = Step(0.9f, 46f, -14f),
        ["Smallsplash"] = Splash(0.5f, 1300f, -25f),
        ["Medsplash"] = Splash(0.8f, 850f, -21f),
        ["Largesplash"] = Splash(1.3f, 520f, -17f),
        ["Splash"] = Splash(1.1f, 680f, -18f),
        ["Waterflush"] = new(1.1f, -25f, tape =>
        {
            tape.Breath(0f, 0.9f, 500f, 1100f, 0.6f);
            tape.Bubbles(0.1f, 0.7f, 22, 600f, 0.2f);
        }),
        ["Bite"] = new(0.3f, -18f, tape =>
        {
            tape.Burst(0f, 2100f, 0.008f, 1f);
            // A second, duller click 16 ms after the first, with the thud between them.
            tape.Burst(0.016f, 1100f, 0.014f, 0.8f);
            tape.Blow(0.012f, 150f, 0.035f, 0.7f);
        }),
        ["Chew"] = new(0.6f, -26f, tape =>
        {
            tape.Crackle(0f, 0.2f, 22, 1500f, 0.6f);
            // The second crunch has fewer, lower and softer crackles than the first.
            tape.Crackle(0.28f, 0.2f, 14, 1100f, 0.45f);
            tape.Breath(0f, 0.5f, 350f, 250f, 0.4f);
        }),
        ["Swallow"] = new(0.55f, -24f, tape =>
        {
            tape.Crackle(0f, 0.12f, 10, 1000f, 0.35f);
            tape.Add(0.14f, 0.35f, Signals.Bubble(170f));
            tape.Add(0.27f, 0.25f, Signals.Bubble(240f), 0.5f);
        }),
        ["Sniff1"] = Sniff(1500f),
        ["Sniff2"] = Sniff(2300f),
        ["Slip"] = new(0.7f, -22f, tape =>
        {
            tape.Breath(0f, 0.55f, 900f, 400f, 0.7f);
            tape.Crackle(0.03f, 0.5f, 40, 2400f, 0.3f);
        }),
        ["Wingbeat"] = new(0.5f, -21f, tape => tape.Breath(0f, 0.42f, 520f, 160f, 1f)),
        ["Hit_jaw"] = Hit(120f, crunch: 26),
        ["Hit_head"] = Hit(85f, crunch: 6),
        ["Hit_tail"] = Hit(68f, crunch: 12),
    };

    /// <summary>The common noise that a clip of the rules stands for; null for a cry.</summary>
    public static string? NameFor(string clip) => clip switch
    {
        "Wind" => "Wingbeat",
        "Sniff" or "sniff" => "Sniff2",
        "GalliKick" => "Hit_head",
        _ => Recipes.ContainsKey(clip) ? clip : null,
    };

    /// <summary>
    /// Pitch and decay scale together: the small step thuds at 170 Hz for 0.03 s, the largest at 46
    /// Hz for 0.15 s. Only the grit keeps its pitch and count.
    /// </summary>
    static Recipe Step(float seconds, float hertz, float decibels) => new(seconds, decibels, tape =>
    {
        tape.Blow(0f, hertz, seconds / 6f, 0.8f);
        tape.Burst(0f, hertz * 4f, seconds / 10f, 0.5f, attack: 0.006f);
        tape.Crackle(0.005f, seconds * 0.5f, 14, 2600f, 0.14f);
    });

    static Recipe Splash(float seconds, float hertz, float decibels) => new(seconds, decibels, tape =>
    {
        tape.Burst(0f, hertz * 0.4f, seconds / 12f, 0.8f, attack: 0.008f);
        // Spray swells more slowly than the slap before it.
        tape.Burst(0.02f, hertz * 3f, seconds / 5.5f, 0.8f, attack: 0.04f);
        // The count is cut to a whole number: 1.3 s gives 58. Below about 0.17 s the bubbles would
        // outlast the recipe.
        tape.Bubbles(0.05f, seconds * 0.7f, (int)(seconds * 45f), hertz * 1.4f, 0.16f);
    });

    static Recipe Sniff(float hertz) => new(0.75f, -25f, tape =>
    {
        tape.Breath(0f, 0.13f, hertz * 0.7f, hertz * 1.2f, 0.8f);
        tape.Breath(0.17f, 0.13f, hertz * 0.8f, hertz * 1.4f, 1f);
        // After two rising breaths this one falls, ending at 0.71 s, within the 0.75.
        tape.Breath(0.38f, 0.33f, hertz * 0.6f, hertz * 0.3f, 0.7f);
    });

    /// <summary>
    /// Crunch is set apart from pitch, so a jaw can crackle 26 times and a deeper head blow only 6.
    /// </summary>
    static Recipe Hit(float hertz, int crunch) => new(0.5f, -14f, tape =>
    {
        tape.Blow(0f, hertz, 0.07f, 0.9f);
        tape.Burst(0f, hertz * 9f, 0.025f, 0.9f);
        tape.Crackle(0.01f, 0.22f, crunch, 1700f, 0.5f);
    });
}
