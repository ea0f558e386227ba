namespace Verdanholm.Game.Creatures;

// What a behaviour can decide in a step: to carry on with an animation step, to turn into another behaviour, or to end the goal.
public partial class Creature
{
    /// <summary>Steps that a meal, a drink or a rest lasts at most.</summary>
    const int SettledSteps = 5000;

    enum Progress
    {
        Going,
        Over,
    }

    Progress KeepWalking()
    {
        AnmWalk(rndMove, rndIdle, idleCodes);
        return Progress.Going;
    }

    Progress KeepRunning()
    {
        AnmRun(rndMove);
        return Progress.Going;
    }

    Progress KeepSleeping()
    {
        AnmSleep(idleCodes.Sleep);
        return Progress.Going;
    }

    Progress KeepDrinking()
    {
        AnmDrink(idleCodes.Drink);
        return Progress.Going;
    }

    Progress KeepEating()
    {
        AnmEat(rndMove, idleCodes.Eat, rndIdle, idleCodes);
        return Progress.Going;
    }

    Progress KeepHunting()
    {
        AnmHunt(rndMove, quarry);
        return Progress.Going;
    }

    Progress KeepFighting()
    {
        AnmBattle(rndMove, idleCodes, quarry);
        return Progress.Going;
    }

    Progress SwitchTo(string name)
    {
        behavior = name;
        return Progress.Going;
    }

    Progress StopFor(string name)
    {
        AnmStop();
        return SwitchTo(name);
    }

    Progress SettleTo(string name)
    {
        behaviorCount = SettledSteps;
        return StopFor(name);
    }

    Progress Finish()
    {
        AnmStop();
        return Progress.Over;
    }
}
