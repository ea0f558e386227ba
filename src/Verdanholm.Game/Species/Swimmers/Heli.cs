/*
 * Sets the rules that the other fishes copy, directly or through Leed and Ichthy. It takes aim,
 * idle codes, body and jaw from Mosa.Table but replaces the states and sounds whole.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Helicoprion, the pattern of the fishes, which have no voice.</summary>
public sealed class Heli() : Swimmer(Table)
{
    /// <summary>
    /// Neither the states nor the sounds here use Growl or Atk, so Die- rises without a cue.
    /// Sinuous gets no roll factor, so the root only pitches; with SpineX 10 and SpineY 5 the fore
    /// body turns by (5, 0, 10) and the tail by (-5, 0, -10).
    /// </summary>
    public static readonly SpeciesRules Table = Mosa.Table with
    {
        Prefix = "Heli",
        Travel = Along("Root"),
        Swimming = Strokes(back: 20f, slow: 40f, aside: 20f, fast: 120f, airDrag: 0.75f),
        States = new StateTable(
            In("Die", "DieOnGround").Dying(Die.At(2)),
            In("Swim", "Swim-", "SwimFast").Play(Wash),
            In("SwimAtk").Attacking().Play(Bite.At(3, 8), Wash),
            In("SwimFastAtk").Attacking().Play(Bite.At(8), Wash),
            Stranded(Forward(32f)),
            In("Eat").Resting().Play(Food.At(2)),
            In("Die-").Rising()),
        Sounds = new SoundTable
        {
            [Bite] = Voiced((0.25f, 0.5f), 0.5f, "Bite"),
            [Food] = Voiced((0.25f, 0.5f), 0.1f, "Swallow"),
            [Die] = Voiced((0.5f, 0.75f), 0.5f, "Swallow"),
            [Swim] = Wake("Smallsplash"),
        },
        PainClips = ["Bite"],
        Bends = Sinuous([.. Numbered("Spine", 0, 7), "Head"], lastTail: 8),
    };
}
