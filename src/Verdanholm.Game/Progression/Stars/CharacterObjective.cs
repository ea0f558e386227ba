/*
 * Judges a star from the run's statistics in PlayerRuntimeData, in two passes that share completed
 * and failed. CheckIfomplete decides what can be told during play, and GameoverCheck looks at the
 * final figures. Both leave a decided star alone, since their switches assign both flags and would
 * overwrite the outcome.
 */
using Verdanholm.Game.Creatures;

namespace Verdanholm.Game.Progression;

public enum CharObjectiveType
{
    Accuracy,
    Health,
    Shots,
    Time,
    ReoadLimit,
    Revive,
    ReviveLimit,
}

/// <summary>A star for keeping one of the run's statistics on the right side of <see cref="Amount"/>.</summary>
public sealed class CharacterObjective : SubObjective
{
    public int Amount;
    public CharObjectiveType objectiveType;

    public override void CheckIfomplete()
    {
        if (IsDecided || Statistics() is not { } run)
            return;

        (completed, failed) = objectiveType switch
        {
            CharObjectiveType.Health => (false, run.creature is { StartingHealth: > 0 } && HealthPercent(run) < Amount),
            CharObjectiveType.Shots => (false, run.shotsFired > Amount),
            CharObjectiveType.ReoadLimit => (run.reloadCounts <= Amount, run.reloadCounts > Amount),
            CharObjectiveType.Revive => (run.reviveCount > Amount, false),
            CharObjectiveType.ReviveLimit => (run.reviveCount <= Amount, run.reviveCount > Amount),
            _ => (false, false),
        };
    }

    /// <summary>
    /// Accuracy is a whole percentage, rounded down: 7 hits from 9 shots give 77, which completes
    /// the star for an Amount of 76 but not of 77.
    /// </summary>
    public override void GameoverCheck()
    {
        if (Statistics() is not { } run || IsDecided)
            return;

        (completed, failed) = objectiveType switch
        {
            CharObjectiveType.Accuracy => (run.shotsConnected * 100 / run.shotsFired > Amount, false),
            CharObjectiveType.Health => (HealthPercent(run) > Amount, false),
            CharObjectiveType.Shots => (run.shotsFired < Amount, false),
            CharObjectiveType.ReoadLimit => (false, run.reloadCounts > Amount),
            CharObjectiveType.Revive => (run.reviveCount > Amount, false),
            CharObjectiveType.ReviveLimit => (false, run.reviveCount > Amount),
            _ => (false, false),
        };
    }

    /// <summary>With at least one shot counted, so that accuracy can be worked out.</summary>
    static PlayerRuntimeData? Statistics()
    {
        var run = PlayerRuntimeData.Instance;
        // Written back to the run itself, so other readers of shotsFired see the 1 as well.
        run?.shotsFired = Math.Max(1, run.shotsFired);
        return run;
    }

    /// <summary>
    /// Both values are cut to whole numbers first: 37.9 of 150 gives 3700 / 150 = 24. No creature,
    /// or a starting health below 1, gives 0 instead of a division by zero.
    /// </summary>
    static int HealthPercent(PlayerRuntimeData run) =>
        run.creature is { } creature && (int)creature.StartingHealth is not 0 and var whole ? (int)creature.health * 100 / whole : 0;
}
