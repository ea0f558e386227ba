using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Ankylosaurus. Even its threat is a blow, and it is too broad to lean for long.</summary>
public sealed class Anky() : TailSwinger(Table)
{
    public static readonly SpeciesRules Table = Kent.Table with
    {
        Prefix = "Anky",
        Body = LegPlan.Quadruped(feetOffset: -0.4f),
        States = Steg.Table.States.Change(["AtkGrowl"], row => row.Attacking().Play(Growl.At(2), Hit.At(7))),
        Sounds = Steg.Table.Sounds
            .Playing(Growl, "Anky1", "Anky2", "Anky3", "Anky4", Silence, Silence, Silence, Silence)
            .AtVolumes(Step, (0.25f, 0.5f), (0.05f, 0.1f), (0.05f, 0.1f)),
        PainClips = Numbered("Anky", 1, 4),
    };

    protected override void BeginPose() => roll = Scalar.Lerp(roll, 0f, ang_T);
}
