/*
 * Holds the rules that Igua, Steg, Proto and Styra copy directly, and Brach, Arge, Oura, Para,
 * Kent and Stego through those. A value changed here, such as Jaw, reaches each of them that does
 * not set its own.
 */
using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Triceratops, the pattern of the horned grazers.</summary>
public sealed class Tric() : HornedQuadruped(Table)
{
    /// <summary>
    /// Must not read a table derived from this one: static initialisation would turn circular and
    /// one side would be seen unset. Tric7 fills five of the eight growl entries.
    /// </summary>
    public static readonly SpeciesRules Table = new()
    {
        Prefix = "Tric",
        Idles = new IdleCodes(1, 2, 3, 4, Eat: 5, Drink: 6, Sleep: 7),
        Aim = new Aim(MaxX: 55f),
        Body = LegPlan.Quadruped(feetOffset: -0.5f),
        States = Horned(walk: 18f, run: 150f),
        Sounds = new SoundTable
        {
            [Growl] = Bellow("Tric1", "Tric2", "Tric3", "Tric7", "Tric7", "Tric7", "Tric7", "Tric7"),
            [Chew] = Voiced((1f, 1.25f), 0.5f, "Chew"),
            [Sniff] = Voiced((1.2f, 1.5f), 0.25f, "Sniff2"),
            [Repose] = Voiced((1.5f, 1.75f), 0.25f, "Idleherb"),
            [Slip] = Thud((1f, 1.25f), wet: "Largesplash", dry: "Slip").AtVolume(0.5f),
            [Die] = Thud((1.5f, 1.75f), wet: "Largesplash", dry: "Largestep"),
            [Step] = Footfall("Medsplash", "Medstep").AtVolumes((0.25f, 0.5f), 0.15f, 0.15f),
        },
        PainClips = Numbered("Tric", 1, 4),
        Bends = [Spine(), Neck(), Tail(8), .. Legs()],
        Jaw = p => AboutX(-p.Flinch),
    };
}
