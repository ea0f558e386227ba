/*
 * Meets ground, water and air for a legged animal, and offers its subclasses rows for swimming at
 * the surface. MeetMedium picks the drag, calls ApplyYPos or ApplyGravity, and lets ReportFooting
 * tell the animator; BeforeState only leans the body. DiveOrStand serves subclasses that dive: it
 * handles drag, height and the animator's ground flag itself, without ReportFooting.
 */
using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>An animal that stands on its legs, and floats if the water gets too deep for them.</summary>
public abstract class Walker(SpeciesRules rules) : SpeciesCreature(rules)
{
    /// <summary>
    /// A row without states adds nothing to a StateTable, so In must name some first, as Paddling
    /// does with its stroke.
    /// </summary>
    protected static readonly StateRule Paddle = Moving(Forward(40f, attackFactor: 1f));

    protected bool IsSupported => isOnGround || isInWater || isOnWater;

    /// <summary>The states of swimming at the surface.</summary>
    protected static StateRule[] Paddling(StateRule stroke, TimedCue? fastCry, TimedCue[] attack) =>
    [
        stroke.In("Swim", "SwimGlide", "SwimFast"),
        In("Swim-"),
        stroke.In("SwimGrowl").Play(Growl.At(2)),
        stroke.In("SwimFastGrowl").Play(fastCry is null ? [] : [fastCry]),
        stroke.In("SwimAtk", "SwimFastAtk").Attacking().Play(attack),
        In("SwimEat").Resting().Play(Food.At(2)),
    ];

    protected override void MeetMedium()
    {
        bool isFirm = isOnGround || isInWater;
        bool paddles = Rules.Footing == Footing.Paddler;
        // In the air a walker that is no paddler matches neither branch and keeps the drag it had
        // last.
        if (isFirm || paddles)
            SetDrag(GroundDrag);
        else if (isOnWater)
            SetDrag(WaterDrag);

        // A paddler that is lifted out of deep water drops back in, rather than riding on top.
        if (paddles ? isFirm : IsSupported)
            ApplyYPos();
        else if (!onGrabAttack)
            ApplyGravity(Rules.Gravity);

        ReportFooting(isFirm);
    }

    protected override void BeforeState()
    {
        if (Rules.Lean is { } lean)
            LeanInto(lean, isInWater || anm.GetInt(AnimParams.Move) > MoveCodes.Walk ? spineX : 0f);
    }

    /// <summary>The medium of a walker that also dives: nothing holds it at the surface.</summary>
    protected void DiveOrStand(float waterDrag)
    {
        SetDrag(isInWater ? waterDrag : GroundDrag);
        if (isInWater)
        {
            // A dead body neither steers nor strokes, but isOnLevitation is still raised for it
            // below.
            if (health != 0f)
                Dive();
            anm.SetBool(AnimParams.OnGround, false);
            isOnLevitation = true;
        }
        else if (isOnGround)
        {
            ApplyYPos();
            anm.SetBool(AnimParams.OnGround, true);
            pitch = Scalar.Lerp(pitch, 0f, ang_T);
        }
        else
        {
            ApplyGravity(Rules.Gravity);
        }
    }

    void Dive()
    {
        if (OwnState is not "SwimEat")
            SteerPitch(FullPitch);
        Apply(Rules.Swimming?.Strokes);
    }

    void ReportFooting(bool isFirm)
    {
        var footing = Rules.Footing;
        // This can raise the flag but not lower it, so a value set earlier stays.
        isOnLevitation |= isInWater && footing is not (Footing.Wader or Footing.Jumper);
        if (isFirm && footing == Footing.Amphibian)
            anm.SetBool(AnimParams.InWater, isInWater);

        // Null leaves the animator's flag as it was: a paddler that is only at the surface is not
        // firm, so it keeps its last value.
        bool? onGround = footing switch
        {
            Footing.Jumper or Footing.Amphibian => IsSupported,
            Footing.Paddler when isFirm => !isInWater,
            Footing.BottomWalker when isFirm => isOnGround,
            _ => null,
        };
        if (onGround is { } value)
            anm.SetBool(AnimParams.OnGround, value);
    }
}
