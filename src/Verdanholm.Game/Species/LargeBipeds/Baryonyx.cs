/*
 * Holds the rules of a hunter that swims and catches fish, built on Allo's table and on the states
 * from FishingBiped.Fishing. Spiny and Sucho start from this table but build their own states.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The Baryonyx that fishes, and the pattern of the hunters that do.</summary>
public sealed class Baryonyx() : FishingBiped(Table)
{
    /// <summary>
    /// The Root bend must stay first, because Sucho takes it as Bends[0]. When PitchWithin returns
    /// 50, it turns the Root by −0.3 * 50 = −15 degrees.
    /// </summary>
    public static readonly SpeciesRules Table = Allo.Table with
    {
        Prefix = "Bary",
        Travel = new TravelAxis("Root", Vector3.Forward),
        Swimming = Swimming.Of(
            back: new(Toward.Astern, 20f, 1f),
            slow: new(Toward.Ahead, 100f, 1f),
            fast: new(Toward.Ahead, 100f, 1f),
            left: new(Toward.Down, 20f),
            right: new(Toward.Up, 20f)),
        States = Fishing(run: Moving(Forward(128f, 1.2f)).Leaning(Sway)).Without("SwimDie"),
        Sounds = Allo.Table.Sounds
            .With(Growl, Voiced((1f, 1.25f), 2f, "spinoRoar1", "spinoRoar2"))
            .Playing(Atk, "spinoAtk1", "spinoAtk2")
            .Playing(Shake, "spinoSnap1", "spinoSnap2")
            .Playing(Die, "spinoDie"),
        PainClips = ["spinoPain1", "spinoPain2", "spinoPain1"],
        Bends =
        [
            new("Root", p => AboutX(-0.3f * p.PitchWithin(RootPitchLimit))),
            .. Backbone(lastTail: 7, p => -p.HeadY, p => p.NeckLift - p.HeadY),
            .. CrossedHips(),
        ],
    };
}
