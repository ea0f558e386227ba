/*
 * Describes a species almost wholly as data, which the constructor hands to the base class. The
 * table is also a template: Sarco copies it and Dime copies Sarco's, so a change to a member that
 * neither replaces, such as Body, reaches both. The overrides add only a turn value for the
 * animator and a trace line.
 */
using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>Deinosuchus, the pattern of the crocodilians.</summary>
public sealed class Deinosuchus() : Crocodilian(Table)
{
    /// <summary>
    /// The slow and fast swimming rows get forward pushes of 30 and 50 on top of the strokes. The
    /// aliases let WalkAtkR and WalkAtkL follow the WalkAtk row, so that a change to it covers all
    /// three. The tail follows the spine sideways but subtracts the head's Y: a SpineY of 10 with a
    /// HeadY of 4 gives 6.
    /// </summary>
    public static readonly SpeciesRules Table = new()
    {
        Prefix = "DeinoS",
        Idles = new IdleCodes(1, 2, 3, 0, Eat: 4, Drink: 0, Sleep: 0),
        Aim = new Aim(MaxX: 48f, MaxY: 20f),
        Body = LegPlan.Sprawling,
        Travel = new TravelAxis("rootSpine", Vector3.Left),
        Swimming = Swimming.Of(
            back: new(Toward.Astern, 20f),
            slow: new(Toward.Ahead, 40f),
            fast: new(Toward.Ahead, 100f),
            left: new(Toward.HeadDown, 20f),
            right: new(Toward.HeadUp, 20f)),
        States = OnLandAndUnderWater(slow: Moving(Forward(30f)), fast: Moving(Forward(50f)))
            .Alias("WalkAtkR", like: "WalkAtk")
            .Alias("WalkAtkL", like: "WalkAtk"),
        Sounds = new SoundTable
        {
            [Growl] = Voiced((1f, 1.25f), 0.75f, "Sarco3"),
            [Atk] = Voiced((1f, 1.25f), 0.75f, "Sarco1", "Sarco2", Silence),
            [Sniff] = Voiced((1f, 1.25f), 0.5f, "Sniff2"),
            [Food] = Voiced((1f, 1.25f), 0.75f, "Swallow"),
            [Bite] = Bodily((0.75f, 1f), 1f, "Bite"),
            [Swim] = new(SoundRule.BodySource, (0.75f, 1f), new SoundRule.Way(Surroundings.OnWater, 0.1f, "Waterflush")),
            [Die] = Thud((1f, 1.25f), wet: "Largesplash", dry: "Largestep"),
            [Step] = Footfall("Medsplash", "Medstep"),
        },
        PainClips = Numbered("Sarco", 1, 3),
        Bends =
        [
            new("Root", p => AboutZ(-0.2f * p.PitchWithin(60f))),
            new(Numbered("Neck", 0, 1), p => Euler(0f, p.HeadX, p.HeadY)),
            new("Head", p => Euler(p.HeadX, 0f, p.HeadY)),
            new(Numbered("Spine", 0, 3), p => Euler(0f, p.SpineX, p.SpineY)),
            new(Numbered("Tail", 0, 9), p => Euler(0f, p.SpineX, p.SpineY - p.HeadY)),
        ],
        Jaw = p => AboutX(p.Flinch),
    };

    /// <summary>
    /// Hands the current headX to the animator before the step goes on, so that whatever reads
    /// TurnX sees this step's turn.
    /// </summary>
    protected override void BeginStep() => anm.SetFloat(SpeciesParams.TurnX, headX);

    protected override void BeginPose()
    {
        // Builds the text only while tracing is on, as this runs whenever a pose begins.
        if (Log.IsTracing)
            Log.Trace($"{Node.Name} turns its head by {headX}.");
    }
}
