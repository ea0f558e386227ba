/*
 * Carries a creature's current goal forward by one step. ExecuteBehavior has TakeBearings refresh
 * the target's position, distance and angles, then Behave picks the method for the behavior
 * string, and the Progress it returns decides whether the goal is dropped. The methods all read
 * the fields that TakeBearings fills, so it must run first. Resting, drinking, eating and hunting
 * are split into an approach and an act, such as ToFood and Food, and the approach hands over once
 * the animal is close enough.
 */
namespace Verdanholm.Game.Creatures;

// Pursuing a goal, one method a behaviour. The first test that holds acts. Distances are in reaches (actionDist),
// so that the same rules serve a chicken-sized hunter and a giant.
public partial class Creature
{
    /// <summary>The animator codes of the species, as handed to the running step.</summary>
    IdleCodes idleCodes;

    /// <summary>The creature that the goal is about, if it is about one.</summary>
    Creature? quarry;

    bool HasTarget => objTGT.Exists();

    /// <summary>
    /// Needs health at exactly 0, and is false when there is no quarry.
    /// </summary>
    bool IsQuarryDead => quarry is { health: 0f };

    public void ExecuteBehavior(in IdleCodes codes)
    {
        if (!HasGoal)
            return;

        // Stored before the bearings are taken, because RedrawWhims counts these idles.
        idleCodes = codes;
        TakeBearings();
        // The count is tested before it is lowered, so the step that brings it from 1 to 0 does
        // not itself drop the goal.
        if (Behave() == Progress.Over || behaviorCount <= 0f)
            DropGoal();
        if (behaviorCount > 0f)
            behaviorCount--;
    }

    void TakeBearings()
    {
        if (loop == 0)
            RedrawWhims();

        float yaw = Yaw;
        if (objCOL.Exists())
        {
            // An obstacle behind needs no swerve.
            float offside = Angles.Delta(Angles.Heading(posCOL - Node.Position), yaw);
            // An obstacle 40 degrees off keeps its 40, one at 120 gives 0.
            avoidDelta = MathF.Abs(offside) > 90f ? 0f : offside;
        }

        quarry = objTGT.OrNull()?.Get<Creature>();
        // A fleeing animal keeps its own posTGT, the point it runs to, rather than aiming at its
        // pursuer.
        if (quarry is not null && behavior != Behaviors.ToFlee)
            posTGT = AimAt(quarry);

        var way = posTGT - Node.Position;
        distTGT = way.Length();
        angTGT = Quaternion.Look(way);
        delta = Angles.Delta(TargetYaw, yaw);
        actionDist = Vector3.Distance(Node.Position, headPos);
    }

    /// <summary>
    /// Its centre of mass, or as near to that as this animal stands: a small hunter goes for a giant's legs and feeds on its flank.
    /// The centre itself would stay out of its reach however close it came.
    /// </summary>
    Vector3 AimAt(Creature other)
    {
        // With the other's feet at 0, its centre at 4 and withersSize 1.5, a walker aims at height
        // 1.5. A flyer after live prey aims at 4.
        var centre = other.body.WorldCentreOfMass;
        bool comesOnFoot = !IsSwimming && (!canFly || other.isDead);
        return comesOnFoot ? centre with { Y = MathF.Min(centre.Y, other.Node.Position.Y + withersSize) } : centre;
    }

    void RedrawWhims()
    {
        rndMove = Dice.Range(0, 100);
        // Without idles rndIdle keeps its last draw.
        if (idleCodes.CountIdles() is > 0 and var idles)
            rndIdle = Dice.Range(0, idles + 1);
    }

    Progress Behave() => behavior switch
    {
        Behaviors.ToPath => Wander(),
        Behaviors.ToWaypoint => GoToWaypoint(),
        Behaviors.ToRepose => GoToRest(),
        Behaviors.Repose => stamina == FullStat ? Finish() : KeepSleeping(),
        Behaviors.ToWater => GoToWater(),
        Behaviors.Water => Drink(),
        Behaviors.ToFood => GoToFood(),
        Behaviors.Food => Feed(),
        Behaviors.ToTarget or Behaviors.ToFriend => CloseIn(),
        Behaviors.ToHerd => GoToHerd(),
        Behaviors.ToHunt => Chase(),
        Behaviors.Hunt => Strike(),
        Behaviors.ToFlee => Flee(),
        Behaviors.Battle => Fight(),
        Behaviors.Contest => Spar(),
        _ => Finish(),
    };

    Progress Wander()
    {
        // A flyer that arrives still airborne returns Over directly, without Finish.
        if (canFly)
            return distTGT > 4f * boxscale.Z ? KeepRunning() : isOnGround ? Finish() : Progress.Over;
        if (distTGT <= 2f * actionDist)
            return Finish();
        return !canSwim && !isOnGround && (isInWater || isOnWater) ? KeepRunning() : KeepWalking();
    }

    Progress GoToWaypoint()
    {
        // nextPath must be a valid index into pathEditor here.
        var stop = pathEditor[nextPath];
        if (distTGT > 3f * actionDist)
            return stop.pathType == PathType.Run ? KeepRunning() : KeepWalking();

        // Each case holds the animal at the stop until its stat is full; then the default moves on
        // to the next stop.
        switch (stop.targetAction)
        {
            case TargetAction.Sleep when stamina != FullStat: return KeepSleeping();
            case TargetAction.Eat when food != FullStat: return KeepEating();
            case TargetAction.Drink when water != FullStat: return KeepDrinking();
            default:
                nextPath++;
                return Finish();
        }
    }

    Progress GoToRest()
    {
        if (stamina == FullStat)
            return Finish();
        // With a boxscale.Z of 2, a flyer runs beyond 10, and any animal walks until within 2.
        if (canFly && distTGT > 5f * boxscale.Z)
            return KeepRunning();
        return distTGT > boxscale.Z ? KeepWalking() : SettleTo(Behaviors.Repose);
    }

    Progress GoToWater()
    {
        if (water == FullStat || isInWater)
            return Finish();
        // Drinking needs both water and ground underfoot, so an animal at its mark without them
        // walks on.
        if ((canFly && distTGT > actionDist) || !isOnWater || !isOnGround)
            return KeepWalking();
        if (!canSwim)
            return SettleTo(Behaviors.Water);

        // A swimmer is watered just by being in it.
        StopFor(Behaviors.ToPath);
        FindPath(invert: false);
        return Progress.Going;
    }

    Progress Drink()
    {
        if (water == FullStat || isInWater)
            return Finish();
        return isOnWater && isOnGround && !canSwim ? KeepDrinking() : SwitchTo(Behaviors.ToWater);
    }

    /// <summary>
    /// Living quarry ends the meal, but a target that is no creature does not, since quarry is then
    /// null.
    /// </summary>
    bool IsMealOver =>
        food == FullStat || (!herbivorous && !HasTarget) || quarry is { health: not 0f } || (isInWater ? !canSwim : !canWalk);

    float EatingDistance => herbivorous ? actionDist : 1.25f * actionDist;

    /// <summary>
    /// Distance is measured to a point in the carcass, so touching a large one counts even where
    /// that point is out of reach.
    /// </summary>
    bool IsTouchingCarrion => !herbivorous && IsTouchingTarget;

    Progress GoToFood()
    {
        // Must come before the touch test: with neither obstacle nor target, IsTouchingTarget
        // compares null with null and holds.
        if (IsMealOver)
            return Finish();
        if (canFly && distTGT > 4f * actionDist)
            return KeepRunning();
        return distTGT <= EatingDistance || IsTouchingCarrion ? SettleTo(Behaviors.Food) : KeepWalking();
    }

    Progress Feed()
    {
        if (IsMealOver)
            return Finish();
        return distTGT < EatingDistance || IsTouchingCarrion ? KeepEating() : SwitchTo(Behaviors.ToFood);
    }

    Progress CloseIn()
    {
        // With an actionDist of 1.5, a walker runs beyond 6, walks down to 3 and stops there.
        if (!HasTarget || distTGT <= 2f * actionDist)
            return Finish();
        return canFly || distTGT > 4f * actionDist ? KeepRunning() : KeepWalking();
    }

    Progress GoToHerd()
    {
        // An animal that can swim but not walk gives up on a mate that is out of the water.
        if (!HasTarget || IsQuarryDead || (quarry is not null && !canWalk && quarry.isInWater != canSwim))
            return Finish();
        if (canFly && distTGT > 10f * actionDist)
            return KeepRunning();
        if (distTGT > 3f * actionDist)
            return KeepWalking();
        return quarry is null ? Finish() : Greet(quarry);
    }
}
