namespace Verdanholm.Game.Creatures;

// The behaviours that have an opponent: chase and kill, flight, battle, and sparring within the herd.
public partial class Creature
{
    const int ContestSteps = 500;
    const float SafeDistance = 300f;

    /// <summary>The highest whim at which meeting a herd mate turns into a contest.</summary>
    const int Quarrelsome = 10;

    bool IsTouchingTarget => objCOL == objTGT;

    /// <summary>A land animal out of its depth, or a swimmer aground.</summary>
    bool CannotFightHere => (!canSwim && isInWater) || (!canWalk && isOnGround && !isOnWater);

    Progress Chase() => BreakOffHunt(Behaviors.ToHunt) ?? (distTGT > 1.5f * actionDist ? KeepRunning() : SwitchTo(Behaviors.Hunt));

    Progress Strike() => BreakOffHunt(Behaviors.Hunt) ?? (distTGT < 1.5f * actionDist ? KeepHunting() : SwitchTo(Behaviors.ToHunt));

    /// <summary>Null while the hunt goes on. Prey that is at the same stage of a hunt, or fighting, has turned on the hunter.</summary>
    Progress? BreakOffHunt(string stage)
    {
        if (!HasTarget)
            return Finish();
        if (IsQuarryDead)
            return StopFor(Behaviors.ToFood);
        if (quarry is not null && distTGT < enemyMaxRange && (quarry.behavior == stage || quarry.behavior == Behaviors.Battle))
            return StopFor(Behaviors.Battle);
        return CannotFightHere ? Finish() : null;
    }

    Progress Flee()
    {
        if (!objTGT.Exists() || DistanceTo(objTGT) >= SafeDistance)
            return Finish();

        AnmRun(rndMove);

        // With a hunter at its heels it does not stop whenever trees or its own herd block the view ahead: it keeps to the
        // last point that it found clear, and looks again in the next step.
        if (distTGT < 4f * actionDist && !FindPath(invert: true))
            AnmRun(rndMove);
        return Progress.Going;
    }

    Progress Fight()
    {
        if (!HasTarget || distTGT > enemyMaxRange || CannotFightHere)
            return Finish();
        if (quarry?.behavior == Behaviors.ToFlee)
            return herbivorous ? Finish() : StopFor(Behaviors.ToHunt);
        if (IsQuarryDead)
            return herbivorous ? Finish() : StopFor(Behaviors.ToFood);
        return KeepFighting();
    }

    Progress Spar() => !HasTarget || distTGT > enemyMaxRange || isInWater ? Finish() : KeepFighting();

    Progress Greet(Creature mate)
    {
        if (mate.behavior == Behaviors.Contest)
        {
            AnmRun(rndMove);
            FleeFrom(mate.Node);
            return Progress.Going;
        }

        if (!canWalk || !canAttack || canTailAttack || rndMove > Quarrelsome || mate.behavior != Behaviors.ToHerd)
            return Finish();

        (mate.objTGT, mate.behavior, mate.behaviorCount) = (Node, Behaviors.Contest, ContestSteps);
        behaviorCount = ContestSteps;
        return StopFor(Behaviors.Contest);
    }
}
