/*
 * Changes Baryonyx's table in its states and bends, and passes the head's turn to the animator as
 * each step begins.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The Spinosaurus that fishes.</summary>
public sealed class Spiny() : FishingBiped(Table)
{
    /// <summary>
    /// States are built afresh because Baryonyx drops SwimDie, which is recued here with Die at 10
    /// instead of 12. The hips turn about Y and take no CrossLeg.
    /// </summary>
    public static readonly SpeciesRules Table = Baryonyx.Table with
    {
        Prefix = "Spino",
        States = Fishing(run: Moving(Forward(128f, 1.2f)))
            .Recue("SwimDie", Atk.At(2), Die.At(10))
            .Rename("SwimGrowl", to: "SwimGrowll"),
        Bends =
        [
            new("Root", p => AboutX(-0.2f * p.PitchWithin(RootPitchLimit))),
            .. Backbone(lastTail: 7, p => p.HeadY, p => p.NeckLift + p.HeadY),
            new("Right_Hips", p => AboutY(p.Roll / 1.5f)),
            new("Left_Hips", p => AboutY(-p.Roll / 1.5f)),
        ],
    };

    protected override void BeginStep() => anm.SetFloat(SpeciesParams.TurnX, headX);
}
