/*
 * Describes a winged species as data, which the constructor hands to the base class. The states
 * come from the shared soaring rows, given four speeds, while the flight figures, sounds and bends
 * are its own.
 */
using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Dimorphodon, the pattern of the flyers.</summary>
public sealed class Dimo() : SoaringFlyer(Table)
{
    /// <summary>
    /// FlightGrowl is recued to sound Atk at 2, where the row in Flyer's Common has 3, and it keeps
    /// the wing beat at 5. Two of the four Atk entries are Silence, so an even draw leaves half of
    /// the attacks voiceless. The wing beat lists its InWater way before Anywhere, which covers
    /// water as well, so keep the narrower one first. The tail turns against the spine: a SpineX of
    /// 10 gives -10 about Z.
    /// </summary>
    public static readonly SpeciesRules Table = new()
    {
        Prefix = "Dimo",
        Idles = new IdleCodes(1, 2, 3, 0, Eat: 4, Drink: 5, Sleep: 6),
        Aim = new Aim(MaxX: 64f),
        Body = LegPlan.Winged,
        Travel = new TravelAxis("Root", Vector3.Left),
        Flight = new Flight
        {
            Bank = -10f,
            ClimbPitch = -67.5f,
            DivePitch = 90f,
            Thrust = (100f, 100f),
            ThrustWithPitch = 50f,
            HoverLift = (100f, 100f),
            AttackLift = 50f,
            FallCry = "Dimo2",
            HasWind = false,
        },
        States = Soaring(walk: 10f, back: 5f, aside: 8f, run: 40f).Recue("FlightGrowl", Atk.At(2), Sniff.At(5)),
        Sounds = new SoundTable
        {
            [Growl] = Voiced((1.5f, 1.75f), 0.5f, "Dimo1", "Dimo3"),
            [Atk] = Voiced((1f, 1.75f), 1f, "Dimo1", "Dimo2", Silence, Silence),
            [Repose] = Voiced((3f, 3.25f), 0.25f, "Idlecarn"),
            [Food] = Voiced((3f, 3.25f), 0.1f, "Swallow"),
            [Bite] = Bodily((1.5f, 1.75f), 0.5f, "Bite"),
            [Die] = Thud((0.8f, 1f), wet: "Medsplash", dry: "Medstep").AtVolume(0.5f),
            [Step] = Footfall("Smallsplash", "Smallstep"),

            // A flyer's sniff is the beat of its wings.
            [Sniff] = new(
                SoundRule.BodySource,
                (1.5f, 1.75f),
                new(Surroundings.InWater, (0.25f, 0.5f), "Waterflush"),
                new(Surroundings.Anywhere, (0.1f, 0.2f), "Sniff2")),
        },
        PainClips = Numbered("Dimo", 1, 3),
        Bends = [.. Wings(elbowTuck: 1f / 3f, handTuck: 0.5f), Neck(3), new(Numbered("Tail", 0, 5), p => AboutZ(-p.SpineX))],
        Jaw = p => AboutY(p.Flinch),
    };
}
