/*
 * Varies Mosa.Table with one cry for both growling and dying, and a longer neck.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Plesiosaurus.</summary>
public sealed class Plesio() : Swimmer(Table)
{
    /// <summary>
    /// Has to stand above Table: static fields are set in textual order, and Table would otherwise
    /// store null for Growl and Die.
    /// </summary>
    static readonly SoundRule Cry = Voiced((0.5f, 0.75f), 0.5f, Numbered("Plesio", 1, 3));

    /// <summary>
    /// Atk leaves the sounds, so the rows that cued it are recued with Growl. Its clips thereby
    /// drop out of ClipNames too.
    /// </summary>
    public static readonly SpeciesRules Table = Mosa.Table with
    {
        Prefix = "Plesio",
        Aim = new Aim(MaxX: 32f, MaxY: 16f, CanMoveHead: false),
        Swimming = Strokes(back: 40f, slow: 40f, aside: 20f, fast: 100f, airDrag: 1f),
        States = Mosa.Table.States
            .With(Stranded(Heave(60f)), In("IdleC").Play(Growl.At(2)))
            .Recue(["SwimGrowl", "SwimFastGrowl"], Growl.At(3), Wash)
            .Recue("SwimAtk", Growl.At(3), Bite.At(12), Wash)
            .Recue("SwimFastAtk", Growl.At(3), Bite.At(11), Wash)
            .Recue("Die-", Growl.At(2)),
        Sounds = Mosa.Table.Sounds.With(Growl, Cry).With(Die, Cry).Without(Atk).Pitched(Bite, 0.25f, 0.5f).Pitched(Food, 0.5f, 0.75f),
        PainClips = Numbered("Plesio", 1, 3),
        Bends = Sinuous([.. NeckAndHead(11), .. Numbered("Spine", 0, 3)], lastTail: 4),
    };
}
