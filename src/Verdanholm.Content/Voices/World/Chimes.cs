/*
 * Maps the names of interface and reward sounds to recipes, each holding a length, a level in
 * decibels and a callback that writes onto a tape. Run builds the tuned ones from a string of
 * notes; the rest place their bells, bursts and blows by hand.
 */
namespace Verdanholm.Content.Voices;

/// <summary>The sounds of the screens and of rewards. The tuned ones keep to the menu music's key.</summary>
static class Chimes
{
    public static Dictionary<string, Recipe> Recipes { get; } = new()
    {
        ["Click"] = new(0.12f, -27f, tape =>
        {
            tape.Add(0f, 0.1f, Signals.Bell(587f, 0.018f));
            tape.Burst(0f, 2400f, 0.004f, 0.4f);
        }),
        ["Tick"] = new(0.2f, -25f, tape => tape.Add(0f, 0.2f, Signals.Bell(880f, 0.03f))),
        ["Pickup"] = Run("A5 D6", 0.07f, -23f),
        ["Objective"] = Run("D5 A5 D6", 0.11f, -21f),
        ["Purchase"] = Run("D5 F#5 A5 D6", 0.07f, -21f),
        ["Reward"] = Run("A4 D5 E5 F#5 A5 D6 F#6", 0.06f, -20f),
        ["Fanfare"] = Run("D4 A4 D5 F#5 E5 A5 F#5 A5 D6", 0.14f, -18f),
        ["Denied"] = Run("F#4 D4", 0.1f, -25f),
        ["Failure"] = Run("D5 A4 F4 D4", 0.26f, -21f),
        ["Coins"] = new(0.8f, -24f, tape =>
        {
            // Each strike comes up to 0.03 seconds late on a grid of 0.05, so their order holds.
            // The last starts by 0.33 and ends by 0.73, within the recipe's 0.8.
            for (int coin = 0; coin < 7; coin++)
                tape.Add(coin * 0.05f + tape.Dice.Range(0f, 0.03f), 0.4f, Signals.Bell(tape.Dice.Range(2100f, 2900f), 0.06f), 1f - coin * 0.1f);
        }),
        ["Whoosh"] = new(0.4f, -27f, tape => tape.Breath(0f, 0.33f, 500f, 2200f, 1f)),
        ["Crack"] = new(0.9f, -16f, tape =>
        {
            tape.Blow(0f, 90f, 0.07f, 0.8f);
            tape.Crackle(0f, 0.7f, 70, 1500f, 0.7f);
        }),
        ["Heartbeat"] = new(0.9f, -18f, tape =>
        {
            tape.Blow(0f, 58f, 0.05f, 1f);
            tape.Blow(0.24f, 66f, 0.04f, 0.7f);
        }),
    };

    static Recipe Run(string notes, float gap, float decibels)
    {
        float[] pitches = Notes.Pitches(notes);
        // The length grows with the notes: Fanfare's nine at 0.14 give 2.36 seconds, of which 1.24
        // follow the start of the last.
        return new Recipe(pitches.Length * gap + 1.1f, decibels, tape =>
        {
            foreach (var (index, hertz) in pitches.Index())
                tape.Add(index * gap, 1.4f, Signals.Bell(hertz, 0.22f));
            tape.Reverberate(1f, 0.25f);
        });
    }
}
