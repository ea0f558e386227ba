/*
 * Gives flyers that dive their shared state table and feeds two animator parameters on top of
 * Flyer's own handling. Primal builds the table that PteraPrimal and Tapejara pass their walk and
 * run forces to. On each call MeetMedium eases the bank and dive angles towards the body's present
 * motion.
 */
using Verdanholm.Engine.Animation;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>A flyer that also dives, and attacks on foot and on the wing.</summary>
public abstract class PrimalFlyer(SpeciesRules rules) : Flyer(rules)
{
    const float BankSmoothingSeconds = 0.25f;
    const float DropSmoothingSeconds = 0.55f;
    const float LeastSpeedSquared = 0.01f;
    const float SheerDrop = 90f;

    protected static StateTable Primal(float walk, float run) => new(
    [
        .. Common(),
        .. Walking(walk, back: 5f, aside: 8f),
        In("WalkAtk").Attacking().Move(Forward(walk)).Play(Step.At(5, 12), Atk.At(3), Bite.At(8)),
        Running(run, "Run", "FlightToRun"),
        .. TakingOff(0.15f, new Push(Toward.Skyward, 100f), "Takeoff", "RunToFlight"),
        InFlight.In("Dive"),
        InFlight.In("FlyAtk").Attacking().Play(Atk.At(3), Bite.At(8)),
        Hovering.In("StatioFall").Play(WingBeat),
        Striking.In("StatioAtk"),
    ]);

    /// <summary>
    /// The base call comes last because on the ground it levels roll, and the bank is to be read
    /// before that.
    /// </summary>
    protected override void MeetMedium()
    {
        Smooth(SpeciesParams.Angle, MathF.Abs(roll) * Angles.ToRadians, BankSmoothingSeconds);
        // Below a speed of 0.1 the course is too faint to give an angle, so PullAngle keeps its
        // last value.
        if (body.Velocity.LengthSquared() > LeastSpeedSquared)
        {
            var course = Node.ToLocalDirection(body.Velocity) with { X = 0f };
            // An angle of 45 gives 45 / 90 = 0.5. A negative angle gives 0, and one past 90 gives
            // 1.
            float drop = Scalar.Clamp01(Vector3.SignedAngle(Vector3.Forward, course.Normalized, Vector3.Right) / SheerDrop);
            if (Log.IsTracing)
                Log.Trace($"{Node.Name} dives at {drop} of its steepest.");
            Smooth(SpeciesParams.PullAngle, drop, DropSmoothingSeconds);
        }

        base.MeetMedium();
    }

    /// <summary>
    /// The weight stays below 1, so the value never overshoots: 0.02 s against 0.25 s moves it by
    /// 0.02 / 0.27, about 7% of the gap.
    /// </summary>
    void Smooth(AnimId parameter, float target, float seconds) =>
        anm.SetFloat(parameter, Scalar.Lerp(anm.GetFloat(parameter), target, Time.Delta / (seconds + Time.Delta)));
}
