namespace Verdanholm.Game.Creatures;

// The mind holds one goal at a time: a name (behavior), a place (posTGT), often an object (objTGT) and a countdown.
// This file chooses the goal; Needs, Paths and Threats look for it; Behaviours and Conflict pursue it.
public partial class Creature
{
    /// <summary>Steps before a chosen goal is given up.</summary>
    const int GoalSteps = 4000;

    /// <summary>Below this much food or water an animal may go looking, the likelier the emptier it is.</summary>
    const int Wanting = 75;

    const int Weary = 50;
    const int LonelyOneIn = 5;

    /// <summary>Stat ticks without headway after which an animal tries something else.</summary>
    const int Patience = 5;

    const float LeastHeadway = 4f;

    Vector3 lastMilestone;
    int fruitlessTicks;

    bool HasGoal => posTGT.LengthSquared() >= 1e-10f;

    /// <summary>One step of thought: either picks a goal or pursues the one it has.</summary>
    public void AICore(in IdleCodes codes)
    {
        if (loop == 0 && IsGettingNowhere())
        {
            FindWayOut();
            return;
        }

        if (!HasGoal)
        {
            ChooseGoal();
            return;
        }

        if (targetEditor.Count == 0 || !FindCustomTarget())
            FindEnemy();
        ExecuteBehavior(codes);
    }

    /// <summary>Goals are pursued in a straight line, so a cliff or a nest of boulders could hold an animal for ever.</summary>
    bool IsGettingNowhere()
    {
        if (!IsOnItsWay || Vector3.Distance(lastMilestone, Node.Position) > LeastHeadway)
            (lastMilestone, fruitlessTicks) = (Node.Position, 0);
        return ++fruitlessTicks % (Patience + 1) == 0;
    }

    void ChooseGoal()
    {
        if (!FollowRoute())
            FollowNeeds();

        if (!HasGoal)
        {
            behavior = Behaviors.ToPath;
            if (!FindPath(invert: false) && angleAdd >= CorneredCone)
                FindWayOut();
        }

        behaviorCount = GoalSteps;
    }

    bool FollowRoute()
    {
        if (nextPath >= pathEditor.Count)
            nextPath = 0;
        if (pathEditor.Count == 0 || Dice.Range(0, 100) >= pathEditor[nextPath].priority)
            return false;

        return pathEditor[nextPath].waypoint.OrNull() is { } waypoint && SetGoal(Behaviors.ToWaypoint, waypoint, waypoint.Position);
    }

    void FollowNeeds()
    {
        if (canWalk && water < Dice.Range(0, Wanting))
        {
            FindWater();
        }
        else if (food < Dice.Range(0, Wanting))
        {
            if (!FindFood() && !herbivorous)
                FindPrey();
        }
        else if (!canSwim && stamina < Dice.Range(0, Weary))
        {
            behavior = Behaviors.ToRepose;
            FindPath(invert: false);
        }
        else if (Dice.Range(0, LonelyOneIn) == 0)
        {
            FindFriend();
        }
    }

    /// <returns>True, so that a search can end on it.</returns>
    bool SetGoal(string name, Node? subject, Vector3 place)
    {
        (behavior, objTGT, posTGT) = (name, subject, place);
        return true;
    }

    bool SetGoal(string name, Creature subject) => SetGoal(name, subject.Node, subject.body.WorldCentreOfMass);

    /// <returns>False, so that a search can end on it.</returns>
    bool DropGoal()
    {
        (objTGT, posTGT) = (null, Vector3.Zero);
        return false;
    }

    bool IsOnItsWay => behavior.StartsWith("To", StringComparison.Ordinal);

    bool IsHunting => behavior is Behaviors.ToHunt or Behaviors.Hunt;

    float DistanceTo(Node other) => Vector3.Distance(Node.Position, other.Position);
}
