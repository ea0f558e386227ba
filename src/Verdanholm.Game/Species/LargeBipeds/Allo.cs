/*
 * Holds the full set of rules that other large hunters are written against. Carn, Baryonyx, Carno,
 * Cerato and Rexy copy this table with changes, and Bary, Rex, Spino, Spiny and Sucho copy it
 * through Carn or Baryonyx. An entry changed here reaches each of them that doesn't replace it on
 * the way.
 */
using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Allosaurus, the pattern of the large hunters.</summary>
public sealed class Allo() : LargeBiped(Table)
{
    /// <summary>
    /// The walk rule needs at least one push, since OnLandAndAfloat reads walk.Pushes[0].Force for
    /// the Sniff state. Hips(1.5f) turns a roll of 15 into −10 at the right hip and 10 at the left.
    /// </summary>
    public static readonly SpeciesRules Table = new()
    {
        Prefix = "Allo",
        Idles = new IdleCodes(1, 2, 3, 4, Eat: 5, Drink: 6, Sleep: 7),
        Aim = new Aim(MaxX: 65f),
        Body = LegPlan.LargeBiped,
        Footing = Footing.Paddler,
        Lean = Sway,
        States = OnLandAndAfloat(walk: Moving(Forward(50f, 1.2f)), run: Moving(Forward(128f, 1.2f)), back: 50f, swim: Paddle),
        Sounds = new SoundTable
        {
            [Growl] = Voiced((1f, 1.25f), 1f, "Allo5", "Allo4", "Allo5"),
            [Atk] = Voiced((0.75f, 1.75f), 1f, Numbered("Allo", 1, 3)),
            [Shake] = Voiced((1f, 1.25f), 1f, "AlloShake"),
            [Sniff] = Voiced((1f, 1.25f), 0.2f, "Sniff1"),
            [Food] = Voiced((1f, 1.25f), 1.5f, "Swallow"),
            [Repose] = Voiced((0.75f, 1.25f), 0.25f, "Idlecarn"),
            [Bite] = Bodily((0.5f, 0.75f), 1f, "Bite"),
            [Die] = Thud((1f, 1.25f), wet: "Largesplash", dry: "Allo6"),
            [Step] = Footfall("Largesplash", "Bigstep").AtVolumes((0.25f, 1.5f), (0.25f, 1.8f), (0.25f, 1.5f)),
        },
        PainClips = Numbered("Allo", 2, 4),
        Bends = [.. Backbone(lastTail: 6, p => p.HeadY, p => p.NeckLift + p.HeadY), .. Hips(1.5f)],
        Jaw = p => AboutX(p.Flinch),
    };
}
