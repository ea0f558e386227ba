/*
 * Sets the rules that Kent and Stego copy, starting from Tric.Table and taking the states from
 * TailSwinger.Armoured.
 */
using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The Stegosaurus that only wades, and the pattern of the tail fighters.</summary>
public sealed class Steg() : TailSwinger(Table)
{
    /// <summary>
    /// TailSwing is what Swing turns the body by: 5 in AtkB+ and -5 in AtkB-. Steg7 fills six of
    /// the eight growl entries.
    /// </summary>
    public static readonly SpeciesRules Table = Tric.Table with
    {
        Prefix = "Steg",
        Idles = new IdleCodes(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 6),
        Aim = new Aim(MaxX: 40f),
        TailSwing = 5f,
        States = Armoured(walk: 15f, run: 60f),
        Sounds = GrazerSounds
            .With(Growl, Bellow("Steg1", "Steg2", "Steg7", "Steg7", "Steg7", "Steg7", "Steg7", "Steg7"))
            .Playing(Sniff, "Sniff1")
            .AtVolumes(Step, (0.25f, 0.5f), (0.15f, 0.25f), (0.15f, 0.25f)),
        PainClips = Numbered("Steg", 1, 3),
        Bends = [Spine(), Neck(), Tail(5), .. Legs()],
    };
}
