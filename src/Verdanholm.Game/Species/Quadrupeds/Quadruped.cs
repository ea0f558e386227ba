/*
 * Supplies the building blocks from which the species tables are put together: rows of state
 * rules, sound rules and bone bends. The species call these static members while their Table field
 * is being initialised, and the finished table goes through the constructor to Walker. TwoStances
 * already includes Sidesteps and Grazing, whereas a one-stance table calls the smaller methods
 * itself.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The four-legged plant eaters. Most stand in either of two ways, so many of their states come in twos.</summary>
public abstract class Quadruped(SpeciesRules rules) : Walker(rules)
{
    /// <summary>
    /// A spine bend of 2 degrees already asks for 2 times 10, the 20 that Limit allows.
    /// </summary>
    protected static readonly Lean Sway = new(PerSpineDegree: 10f, Rate: 0.1f, Limit: 20f);
    /// <summary>
    /// The signs cross between stances: minus means right in the first stance and plus means right
    /// in the second.
    /// </summary>
    protected static readonly string[] RightSteps = ["Strafe1-", "Strafe2+"];
    protected static readonly string[] LeftSteps = ["Strafe1+", "Strafe2-"];

    /// <summary>The sounds of the grazers without horns, but for their growl.</summary>
    protected static readonly SoundTable GrazerSounds = new()
    {
        [Chew] = Voiced((1f, 1.25f), 0.5f, "Chew"),
        [Sniff] = Voiced((1f, 1.25f), 0.5f, "Sniff2"),
        [Repose] = Voiced((1f, 1.25f), 0.25f, "Idleherb"),
        [Hit] = Thud((1f, 1.25f), wet: "Largesplash", dry: "Largestep"),
        [Die] = Thud((1f, 1.25f), wet: "Largesplash", dry: "Largestep"),
        [Step] = Footfall("Medsplash", "Medstep"),
    };

    protected static SoundRule Bellow(params Utterance[] draws) => Voiced((1f, 1.25f), 1f, draws);

    /// <summary>
    /// Bellow() picks the params overload with no draws, and Playing then fills in the clips; a
    /// string array cannot be passed as Utterance[] directly.
    /// </summary>
    protected static SoundRule Bellow(string[] clips) => Bellow().Playing(clips);

    /// <summary>Walking, eating, resting and dying in two stances. A step on or back leads into some fidgets.</summary>
    protected static StateRule[] TwoStances(float walk, float back, string stepOn, params string[] stepsBack) =>
    [
        In("Idle1A", "Idle2A").Move(Stand),
        In("Die1").Move(Stand).Dying(Growl.At(2), Die.At(12)),
        In("Die2").Move(Stand).Dying(Growl.At(2), Die.At(10)),
        In("Die1-", "Die2-").Rising(Growl.At(3)),
        In("Step1", "Step2").Move(Forward(walk).Before(0.8f)).Play(Step.At(9)),
        In("ToEatA", "ToEatC", stepOn).Move(Forward(walk)).Play(Step.At(9)),
        In(["Step1-", "Step2-", "ToSit1", .. stepsBack]).Move(Backward(back)).Play(Step.At(9)),
        .. Sidesteps(8f, RightSteps, LeftSteps),
        .. Grazing(walk),
    ];

    protected static StateRule[] Grazing(float walk) =>
    [
        In("Walk").Move(Forward(walk)).Play(Step.At(6, 13)),
        In("WalkGrowl").Move(Forward(walk)).Play(Growl.At(1), Step.At(6, 13)),
        In("EatA").Play(Chew.At(10)),
        In("EatB").Play(Chew.At(1, 4, 8, 12)),
        In("EatC").Relaxed(),
        In("ToSit", "SitIdle").Held(),
        In("SitGrowl").Held().Play(Growl.At(2)),
        In("Sleep").Resting().Play(Repose.At(2)),
    ];

    /// <summary>
    /// The caller names the states for each side because the sign alone does not tell: Strafe- goes
    /// right, but so does Strafe2+.
    /// </summary>
    protected static StateRule[] Sidesteps(float force, string[] right, string[] left) =>
        [In(right).Move(Rightward(force)).Play(Step.At(5, 12)), In(left).Move(Leftward(force)).Play(Step.At(5, 12))];

    protected static StateRule[] Running(float force, Lean? lean, TimedCue steps) =>
    [
        In("Run").Leaning(lean).Move(Forward(force)).Play(steps),
        In("RunGrowl").Leaning(lean).Move(Forward(force)).Play(Growl.At(2), steps),
    ];

    protected static Bend Spine() => new(Numbered("Spine", 0, 4), p => AboutZ(p.SpineX));

    protected static Bend Neck() => new(NeckAndHead(3), p => Euler(p.HeadY, p.HeadTwist, p.HeadX));

    /// <summary>
    /// The sign is opposite to that of Spine, so a SpineX of 5 turns each spine bone by 5 and each
    /// tail bone by -5. The last index is included: Tail(8) turns nine bones.
    /// </summary>
    protected static Bend Tail(int last) => new(Numbered("Tail", 0, last), p => AboutZ(-p.SpineX));

    /// <summary>The legs stay under a body that rolls.</summary>
    protected static Bend[] Legs() =>
        [new(["Right_Hips", "Left_Hips", "Right_Arm0"], p => AboutX(-p.Roll)), new("Left_Arm1", p => AboutY(p.Roll))];
}
