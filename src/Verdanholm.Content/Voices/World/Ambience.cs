/*
 * Builds the recipes for weather, water, wildlife and thunder by layering noise, tones and bubbles
 * onto a tape. Each method draws from the tape's one seeded Dice, also while noise is being
 * rendered, so adding or moving a draw changes everything after it. Gains only balance the layers
 * within a sound, because Tape.Finish sets the final level from the recipe's decibels.
 */
using static Verdanholm.Content.Voices.Signals;

namespace Verdanholm.Content.Voices;

/// <summary>The island's own sounds. The loops differ in length, so that their sum takes very long to repeat.</summary>
static class Ambience
{
    /// <summary>
    /// The day loop of 29 seconds and the wind of 23 line up again only after 29 * 23 = 667
    /// seconds. The entries without Loops are mono, so panning has no effect in them.
    /// </summary>
    public static Dictionary<string, Recipe> Recipes { get; } = new()
    {
        ["AmbienceDay"] = new(29f, -30f, Day) { Loops = true },
        ["AmbienceNight"] = new(19f, -32f, Night) { Loops = true },
        ["Wind"] = new(23f, -35f, tape => Wind(tape, 380f, gusts: 3)) { Loops = true },
        ["WindRush"] = new(6f, -19f, tape => Wind(tape, 650f, gusts: 2)) { Loops = true },
        ["Rain"] = new(9f, -27f, Rain) { Loops = true },
        ["Surf"] = new(21f, -22f, Surf) { Loops = true },
        ["Waterfall"] = new(7f, -21f, Waterfall) { Loops = true },
        ["Underwater"] = new(11f, -25f, Underwater) { Loops = true },
        ["Thunder1"] = new(6f, -15f, tape => Thunder(tape, crack: 1f)),
        ["Thunder2"] = new(6.5f, -18f, tape => Thunder(tape, crack: 0.3f)),
        ["Thunder3"] = new(5.5f, -21f, tape => Thunder(tape, crack: 0f)),
        ["Rumble"] = new(6f, -13f, tape => Thunder(tape, crack: 0.15f)),
    };

    static void Day(Tape tape)
    {
        for (int song = 0; song < 15; song++)
            Birdsong(tape, tape.Dice.Value() * tape.Seconds);
        // Reverberate treats only what is already on the tape, so the birds echo while the insects
        // and the hiss added below stay dry.
        tape.Reverberate(1.6f, 0.45f);

        for (int swarm = 0; swarm < 3; swarm++)
        {
            var buzz = tape.Hiss(tape.Dice.Range(4800f, 6400f), 9f);
            // Two swells multiply: a slow one over the 8 seconds and a flutter of 41 pulses a
            // second.
            tape.Add(swarm * tape.Seconds / 3f, 8f, t => buzz(t) * Swell(t / 8f) * Swell(t * 41f % 1f), 0.16f, tape.Dice.Range(-1f, 1f));
        }

        tape.Bed(() => tape.Hiss(2600f, 0.5f), 0.03f);
    }

    static void Birdsong(Tape tape, float at)
    {
        var dice = tape.Dice;
        var (hertz, length, sweep, drift) = (dice.Range(1100f, 3600f), dice.Range(0.06f, 0.22f), dice.Range(-0.4f, 0.4f), dice.Range(0.95f, 1.03f));
        var (gain, pan) = (dice.Range(0.12f, 0.45f), dice.Range(-0.9f, 0.9f));
        for (int note = dice.Range(2, 7); note > 0; note--, at += length * 1.5f)
        {
            // The drift compounds from note to note, so at 0.95 the fourth note is at about 0.81
            // of the first pitch drawn. Within a note, a sweep of 0.4 glides from 0.8 to 1.2 times
            // the centre.
            float centre = hertz *= drift;
            var tone = Glide(t => centre * (1f + sweep * (t / length - 0.5f) + 0.015f * Sine(t * 38f)));
            tape.Add(at, length, t => tone(t) * Swell(t / length), gain, pan);
        }
    }

    static void Night(Tape tape)
    {
        var dice = tape.Dice;
        for (int cricket = 0; cricket < 5; cricket++)
        {
            var (hertz, chirps, gain, pan) = (dice.Range(3700f, 5100f), dice.Range(22, 42), dice.Range(0.05f, 0.16f), dice.Range(-1f, 1f));
            // Each chirp starts within the first tenth of its own slot, which keeps the rhythm
            // nearly even. Its 0.12 seconds hold about four pulses at 33.4 a second, so it ends
            // close to silence.
            for (int chirp = 0; chirp < chirps; chirp++)
                tape.Add((chirp + dice.Range(0f, 0.1f)) * tape.Seconds / chirps, 0.12f, t => Sine(hertz * t) * Swell(t * 33.4f % 1f), gain, pan);
        }

        for (int frog = 0; frog < 14; frog++)
        {
            float hertz = dice.Range(420f, 900f);
            // The remainder restarts the strike every 0.024 seconds, about 42 times a second,
            // which makes the croak.
            tape.Add(dice.Value() * tape.Seconds, 0.3f, t => Sine(hertz * t) * Struck(t % 0.024f, 0.002f, 0.005f) * Swell(t / 0.3f), 0.4f, dice.Range(-1f, 1f));
        }

        tape.Reverberate(1.8f, 0.4f);
    }

    static void Wind(Tape tape, float hertz, int gusts) => tape.Bed(
        () =>
        {
            var air = tape.Rush(t => hertz * Gust(t), 1.3f);
            return t => air(t) * Gust(t);

            // Both waves complete whole cycles in one loop, 3 and 7 for three gusts, so the wind
            // matches itself where the bed overlaps the seam. The result stays between 0.6 and 1.4
            // and moves pitch and loudness together.
            float Gust(float t) => 1f + 0.25f * Sine(t / tape.Seconds * gusts) + 0.15f * Sine(t / tape.Seconds * (2 * gusts + 1));
        },
        1f);

    static void Rain(Tape tape)
    {
        tape.Bed(() => tape.Hiss(4200f, 0.4f), 0.5f);
        tape.Bed(() => tape.Hiss(700f, 0.4f), 0.3f);
        tape.Bubbles(0f, tape.Seconds, 700, 2800f, 0.25f);
    }

    static void Surf(Tape tape)
    {
        tape.Bed(() => tape.Hiss(260f, 0.5f), 0.22f);
        for (int wave = 0; wave < 6; wave++)
        {
            float length = tape.Dice.Range(6.5f, 8.5f);
            // The colour is brightest two thirds of the way through, while the loudness below
            // peaks at about a third, so the wave breaks first and then fizzes.
            var water = tape.Rush(t => 350f + 2200f * Swell(t / length * 0.75f), 0.6f);
            // Integer division pairs the waves: on 21 seconds they start at 0, 0.56, 7, 7.56 and
            // so on, the second of each pair on the right.
            float at = (wave / 2 + 0.08f * (wave % 2)) * tape.Seconds / 3f;
            tape.Add(at, length, t => water(t) * Swell(MathF.Pow(t / length, 0.6f)), 0.5f, wave % 2 == 0 ? -0.7f : 0.7f);
        }
    }

    static void Waterfall(Tape tape)
    {
        tape.Bed(() => tape.Hiss(300f, 0.5f), 0.6f);
        tape.Bed(() => tape.Hiss(1800f, 0.4f), 0.6f);
        tape.Bubbles(0f, tape.Seconds, 260, 800f, 0.15f);
    }

    static void Underwater(Tape tape)
    {
        tape.Bed(() => tape.Hiss(130f), 0.7f);
        for (int trail = 0; trail < 6; trail++)
            tape.Bubbles(tape.Dice.Value() * tape.Seconds, 0.7f, 7, 420f, 0.22f);
        // Comes last, unlike in Day, so that the bed echoes too.
        tape.Reverberate(1.5f, 0.4f);
    }

    static void Thunder(Tape tape, float crack)
    {
        // With a crack of 0 the snaps are silent but still use up draws.
        tape.Crackle(0f, 0.45f, 60, 1300f, crack);
        for (int roll = 0; roll < 9; roll++)
        {
            float late = roll / 9f;
            // Rolls start in roughly the first half and weaken from 1 to about 0.29; tails beyond
            // the end are cut with a short fade.
            tape.Burst(late * tape.Seconds * 0.5f + tape.Dice.Range(0f, 0.2f), tape.Dice.Range(60f, 230f), 0.55f, 1f - 0.8f * late, attack: 0.09f);
        }

        tape.Reverberate(2.2f, 0.5f);
    }
}
