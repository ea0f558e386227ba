using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>A flyer that springs straight up and only attacks from a hover. Its wings are trimmed to its pitch and roll.</summary>
public abstract class SoaringFlyer(SpeciesRules rules) : Flyer(rules)
{
    const float MostSweep = 35f;
    const float MostFold = 90f;

    protected static StateTable Soaring(float walk, float back, float aside, float run) => new(
    [
        .. Common(),
        .. Walking(walk, back, aside),
        Running(run, "Run", "FlightToRun", "RunToFlight"),
        .. TakingOff(0.5f, new Push(Toward.Up, 50f), "Takeoff"),
        Striking.In("FlyAtk"),
    ]);

    /// <summary>The body's attitude, and the wings: swept back and folded in a dive, and drawn in through a turn.</summary>
    /// <param name="elbowTuck">Degrees of fold at the elbow for each degree of roll.</param>
    /// <param name="handTuck">The same at the hand.</param>
    /// <param name="steersAtElbow">Whether the inner wing dips at the elbow rather than at the shoulder.</param>
    protected static Bend[] Wings(float elbowTuck, float handTuck, bool steersAtElbow = false)
    {
        float Shoulder(float roll) => steersAtElbow ? 0f : Scalar.Clamp(roll, -MostSweep, 0f);
        float Elbow(float roll) => steersAtElbow ? Scalar.Clamp(roll, -15f, 10f) : 0f;
        float Sweep(Posture p) => Scalar.Clamp(p.Pitch, 0f, MostSweep);
        float Fold(Posture p, float tuck) => Scalar.Clamp(p.Pitch, 0f, MostFold) + MathF.Abs(p.Roll) * tuck;
        return
        [
            new("Root", p => Euler(p.Roll, p.Pitch, 0f)),
            new("Right_Wing0", p => Euler(p.Roll * 0.5f, Shoulder(p.Roll), -Sweep(p))),
            new("Left_Wing0", p => Euler(p.Roll * 0.5f, Shoulder(-p.Roll), Sweep(p))),
            new("Right_Wing1", p => Euler(0f, Elbow(-p.Roll), Fold(p, elbowTuck))),
            new("Left_Wing1", p => Euler(0f, Elbow(p.Roll), -Fold(p, elbowTuck))),
            new("Right_Hand", p => AboutZ(-Fold(p, handTuck))),
            new("Left_Hand", p => AboutZ(Fold(p, handTuck))),
        ];
    }
}
