/*
 * Holds the base table from which the other swimmers' tables descend, directly or through Heli,
 * Ammo, Leed or Ichthy. It is built with new() and so must set each required member, while the
 * rest copy it by a with expression and state their differences. Such a copy shares the states,
 * sounds and bends it does not replace, so an edit here spreads to the relatives that keep them.
 */
using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Mosasaurus, the pattern of the sea reptiles.</summary>
public sealed class Mosa() : Swimmer(Table)
{
    /// <summary>
    /// Wash is the Swim cue on every frame, so dropping Swim from the sounds would silence it.
    /// Whatever cues Atk here needs a new cue in a relative whose sounds lack it, as in Arche and
    /// Plesio.
    /// </summary>
    public static readonly SpeciesRules Table = new()
    {
        Prefix = "Mosa",
        Idles = new IdleCodes(1, 2, 0, 0, Eat: 3, Drink: 0, Sleep: 0),
        Aim = new Aim(MaxX: 30f, MaxY: 20f, CanMoveHead: false),
        Body = LegPlan.Legless,
        Travel = Along("Neck0"),
        Swimming = Strokes(back: 40f, slow: 40f, aside: 20f, fast: 150f, airDrag: 0.75f),
        States = new StateTable(
            In("Die", "DieOnGround").Dying(Die.At(2)),
            In("Swim", "SwimGlide", "Swim-", "SwimFast").Play(Wash),
            In("SwimGrowl").Play(Growl.At(2), Wash),
            In("SwimFastGrowl").Play(Atk.At(2), Wash),
            In("SwimAtk").Attacking().Play(Atk.At(2, 9), Bite.At(3, 8), Wash),
            In("SwimFastAtk").Attacking().Play(Growl.At(2), Bite.At(10), Atk.At(11), Wash),
            Stranded(Forward(60f)),
            In("EatA").Resting().Play(Food.At(2)),
            In("Die-").Rising(Atk.At(2))),
        Sounds = new SoundTable
        {
            [Growl] = Voiced((1f, 1.5f), 0.5f, "Mosa3", "Mosa4"),
            [Atk] = Voiced((1f, 1.5f), 0.5f, "Mosa1", "Mosa2"),
            [Die] = Voiced((1f, 1.5f), 0.5f, "Mosa3", "Mosa4"),
            [Food] = Voiced((0.25f, 0.5f), 0.25f, "Swallow"),
            [Bite] = Bodily((0.25f, 0.4f), 0.5f, "Bite"),
            [Swim] = Wake("Largesplash"),
        },
        PainClips = Numbered("Mosa", 1, 4),
        Bends = Sinuous([.. NeckAndHead(2), .. Numbered("Spine", 0, 3)], lastTail: 8),
        Jaw = p => AboutX(-p.Flinch),
    };
}
