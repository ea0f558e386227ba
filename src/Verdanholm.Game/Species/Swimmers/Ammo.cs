/*
 * Gives a shelled swimmer its rules and passes them to HidingSwimmer, which turns the animal about
 * and runs its jets. The table starts from Mosa.Table but brings its own states, sounds and bends,
 * so a change to those in Mosa does not reach it. Came.Table is built from this one in turn.
 */
using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>An ammonite, the pattern of the shelled swimmers.</summary>
public sealed class Ammo() : HidingSwimmer(Table)
{
    /// <summary>
    /// Eat cues Atk because this sound table has neither Food nor Bite, and a cue without a sound
    /// is ignored. With SpineX 10 and SpineY 5 the tentacles turn by Euler(20, 0, -20), further
    /// than the body's 10 degrees.
    /// </summary>
    public static readonly SpeciesRules Table = Mosa.Table with
    {
        Prefix = "Ammo",
        Idles = new IdleCodes(1, 2, 3, 0, Eat: 4, Drink: 0, Sleep: 5),
        Aim = new Aim(MaxX: 60f, MaxY: 30f, CanMoveHead: false),
        Travel = Along("Root"),
        Swimming = Strokes(back: 25f, slow: 25f, aside: 25f, fast: 50f, airDrag: 0.5f),
        States = new StateTable(
            In("Die", "DieGround").Dying(Die.At(2)),
            In("Swim", "Swim-").Play(Swim.At(5)),
            In("SwimFast").Play(Swim.At(5, 10)),
            In("Atk").Attacking().Play(Atk.At(5), Swim.At(10)),
            Jetting(In("IdleC").Play(Atk.At(5), Swim.At(10))),
            Stranded(Forward(40f)).Relaxed(),
            In("Eat").Play(Atk.At(1)),
            In("ToHide", "ToHide-").Relaxed(),
            In("Die-").Rising(Atk.At(1))),
        Sounds = new SoundTable
        {
            [Atk] = Voiced((0.9f, 1.1f), 0.1f, "Ammo1", "Ammo2"),
            [Die] = Voiced((0.8f, 1f), 0.1f, "Ammo3"),
            [Swim] = Wake("Smallsplash", ashore: "Smallstep").Pitched(0.5f, 0.75f),
        },
        PainClips = Numbered("Ammo", 1, 3),
        Bends =
        [
            Root(rollFactor: 2f),
            new("Body", p => AboutZ(-p.SpineX)),
            new("Tentacles", p => Euler(4f * p.SpineY, 0f, -2f * p.SpineX)),
            new(Numbered("Right", 0, 8), p => Euler(0f, -p.SpineY, -p.SpineX)),
            new(Numbered("Left", 0, 8), p => Euler(p.SpineY, 0f, -p.SpineX)),
        ],
        Jaw = null,
    };
}
