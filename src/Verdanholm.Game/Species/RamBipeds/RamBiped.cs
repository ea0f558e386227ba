/*
 * Gives Pachy and Parasaura their gait rows and bone bends. Each passes Strides a walk and a run
 * rule as templates, which are named per state and given their cues there.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>A two-legged plant eater that charges with its head.</summary>
public abstract class RamBiped(SpeciesRules rules) : Walker(rules)
{
    /// <summary>The gaits, with <paramref name="butt"/> added to the walk of an attack.</summary>
    protected static StateRule[] Strides(StateRule walk, Push butt, StateRule run) =>
    [
        walk.In("Walk").Play(Step.At(6, 13)),
        walk.In("WalkGrowl").Play(Growl.At(1), Step.At(6, 13)),
        walk.In("WalkAtk1").Move(butt).Attacking().Play(Atk.At(3)),
        run.In("Run").Play(Step.At(4, 12)),
        run.In("RunGrowl").Play(Step.At(4, 12), Growl.At(1)),
        run.In("RunRam").Attacking().Play(Step.At(4, 12), Atk.At(3)),
    ];

    /// <summary>
    /// The spine twists against the neck, by -HeadTwist and HeadTwist. The arms follow at eight
    /// times HeadY, so 5 gives 40. A larger hipDivisor turns the hips less, and it must not be
    /// zero.
    /// </summary>
    protected static Bend[] BendsOf(int lastTail, float hipDivisor) =>
    [
        new(Numbered("Spine", 0, 3), p => Euler(p.HeadY, -p.HeadTwist, -p.HeadX)),
        new(["Arm1", "Arm2"], p => AboutZ(8f * p.HeadY)),
        new(NeckAndHead(2), p => Euler(p.HeadY, p.HeadTwist, -p.HeadX)),
        new(Numbered("Tail", 0, lastTail), p => Euler(p.TailOffset, 0f, p.SpineX)),
        new(["Right_Hips", "Left_Hips"], p => AboutX(-p.Roll / hipDivisor)),
    ];
}
