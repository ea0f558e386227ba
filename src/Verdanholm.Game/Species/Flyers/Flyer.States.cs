/*
 * Supplies the parts from which the state tables of flyers are assembled: shared cues, rules
 * without states that serve as stems, and functions that return rows for given speeds or state
 * names. Calling In on a stem yields a row for the named states with the stem's behaviour. The
 * rules call Fly, Hover or Plummet on the animal, so the table picks the behaviour and those
 * methods carry it out.
 */
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

// The rows that all flyers share.
public abstract partial class Flyer
{
    /// <summary>
    /// Wing beats use the Sniff cue, so a flyer's sound table needs a Sniff entry for its wings to
    /// be heard.
    /// </summary>
    protected static readonly TimedCue WingBeat = Sniff.At(5, 6);
    protected static readonly TimedCue Flurry = Sniff.At(7, 8);
    protected static readonly StateRule InFlight = In().Aloft().Do<Flyer>(flyer => flyer.Fly());
    /// <summary>
    /// Must stay above Striking, which builds on it, because static fields are initialised in the
    /// order they are written.
    /// </summary>
    protected static readonly StateRule Hovering = In().Aloft().Do<Flyer>(flyer => flyer.Hover());

    /// <summary>A strike from a hover, which lifts the animal clear of the ground.</summary>
    protected static readonly StateRule Striking = Hovering.Attacking().Play(Atk.At(3), Bite.At(8));

    /// <summary>
    /// The speeds are given as positive numbers, and the word inside Move sets the direction.
    /// </summary>
    protected static StateRule[] Walking(float walk, float back, float aside) =>
    [
        In("Walk").Move(Forward(walk)).Play(Step.At(5, 12)),
        In("Walk-").Move(Backward(back)).Play(Step.At(5, 12)),
        In("Strafe+").Move(Rightward(aside)).Play(Step.At(5, 12)),
        In("Strafe-").Move(Leftward(aside)).Play(Step.At(5, 12)),
    ];

    /// <summary>The flapping run along the ground.</summary>
    protected static StateRule Running(float force, params string[] states) =>
        In(states).Aloft().Move(Forward(force)).Play(Step.At(5, 6), Flurry);

    /// <summary>A crouch, and from <paramref name="liftOff"/> on the push into the air.</summary>
    protected static StateRule[] TakingOff(float liftOff, Push push, params string[] states) =>
        [In(states).After(liftOff).Aloft().Raising(BodyFlags.Jump).Move(push).Play(Flurry), In(states).Play(Flurry)];

    /// <summary>
    /// Die2 has its Die cue at 0, whereas Die1 growls at 1 and falls at 11. IdleD is a hovering row
    /// despite its name, so it stays aloft and calls Hover.
    /// </summary>
    protected static StateRule[] Common() =>
    [
        In("IdleA").Move(Stand),
        In("Die1").Move(Stand).Dying(Growl.At(1), Die.At(11)),
        In("Die2").Move(Stand).Dying(Die.At(0)),
        In("Fall").Move(Stand).Relaxed().Aloft().Do<Flyer>(flyer => flyer.Plummet()),
        InFlight.In("Flight").Play(WingBeat),
        InFlight.In("FlightGrowl").Play(Atk.At(3), Sniff.At(5)),
        InFlight.In("Glide"),
        InFlight.In("GlideGrowl").Play(Growl.At(2)),
        Hovering.In("Statio").Play(WingBeat),
        Hovering.In("StatioGrowl").Play(Atk.At(2)),
        Hovering.In("IdleD").Play(Atk.At(2), Step.At(10)),
        In("Landing").Aloft().Play(Step.At(2, 3)),
        In("IdleB").Play(Atk.At(2)),
        In("IdleC", "ToSleep").Resting(),
        In("EatA").Resting().Play(Food.At(1)),
        In("EatB").Resting().Play(Bite.At(0)),
        In("EatC").Relaxed(),
        In("Sleep").Resting().Play(Repose.At(1)),
        In("Die-").Held().Rising(Atk.At(2)),
    ];

    /// <summary>
    /// The same bend goes to the whole chain of neck and head: a HeadTwist of 2, HeadY of 5 and
    /// HeadX of 10 give Euler(-2, -5, 10).
    /// </summary>
    protected static Bend Neck(int last) => new(NeckAndHead(last), p => Euler(-p.HeadTwist, -p.HeadY, p.HeadX));
}
