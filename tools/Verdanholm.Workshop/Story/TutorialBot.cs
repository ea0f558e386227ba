using Verdanholm.Content.Story;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Progression;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Workshop.Story;

/// <summary>How a tutorial bot's run ended.</summary>
public enum TutorialEnd
{
    Finished,
    Stuck,
    Died,
}

/// <summary>
/// Plays the island's tutorial as a newcomer reading its cards would: by keys and stick alone, doing what each step asks, and
/// never pressing its skip key.
/// </summary>
public sealed class TutorialBot(ScriptedGame game, Tutorial tutorial)
{
    /// <summary>Any step that takes longer than this has trapped the player.</summary>
    const float PatienceSeconds = 120f;

    const float WithinReach = 4f;

    /// <summary>Two seconds.</summary>
    const int DiaryFrames = 120;

    readonly Pilot pilot = new(game.Stage, Player);

    public string Summary { get; private set; } = "";

    /// <summary>Where it writes, every few seconds, what it and the animals near it are doing.</summary>
    public TextWriter Diary { get; init; } = TextWriter.Null;

    /// <summary>Where it ended: finished, stuck or dead, and at which step.</summary>
    public TutorialEnd End { get; private set; }

    /// <summary>The step that it was on when it ended, by its heading.</summary>
    public string Step { get; private set; } = "";

    /// <summary>Bites from anything but the tutorial's own foe: the wild animals that came too near.</summary>
    public List<string> WildBites { get; } = [];

    static Creature Player => GameManager.Instance!.playerController!;
    double Now => game.Stage.Time.UnscaledNow;

    /// <summary>Plays until the tutorial is complete, and tells whether it got there.</summary>
    public bool Play()
    {
        Creature.OnPlayerHurt.Add(NoteBite);
        try
        {
            End = PlayToEnd();
        }
        finally
        {
            Creature.OnPlayerHurt.Remove(NoteBite);
            pilot.LetGo();
        }

        string bites = WildBites.Count == 0 ? "" : $"; bitten by {string.Join(", ", WildBites)}";
        Summary = End switch
        {
            TutorialEnd.Finished => $"finished the tutorial in {TimeSpan.FromSeconds(Now):mm\\:ss}{bites}",
            TutorialEnd.Died => $"died at step {Step}, at {Player.Node.Position:F0}{bites}",
            _ => $"is stuck at step {Step}, in {Player.OnAnm.Name}, behaving {Player.behavior}, at {Player.Node.Position:F0}{bites}",
        };
        return End == TutorialEnd.Finished;
    }

    TutorialEnd PlayToEnd()
    {
        while (!tutorial.complete)
        {
            var step = tutorial.Step;
            double began = Now;
            while (tutorial.Step == step && !tutorial.complete)
            {
                Step = $"{tutorial.currentTutorial + 1} ({Heading(step)})";
                if (Player.isDead)
                    return TutorialEnd.Died;
                if (Now - began > PatienceSeconds)
                    return TutorialEnd.Stuck;

                if (step is { Node.IsActive: true } shown)
                    Do(shown);
                pilot.Apply();
                game.Frame();
                if (game.Stage.Time.FrameCount % DiaryFrames == 0)
                    WriteDiary();
            }
        }

        return TutorialEnd.Finished;
    }

    void WriteDiary()
    {
        var foe = game.Stage.Scenes.Single<Foe>()?.Creature;
        var goal = tutorial.Node.Parent!.FindBelow("Goal")!.Position;
        Diary.WriteLine($"{Now,6:F1} s  step {Step}  {Player.OnAnm.Name} {Player.behavior} at {Player.Node.Position:F0}, health {Player.health:F0}, light at {goal:F0}"
            + (foe is { IsDestroyed: false } ? $"; foe {foe.OnAnm.Name} {foe.behavior} {Vector3.Distance(foe.Node.Position, Player.Node.Position):F1} away, health {foe.health:F0}" : "")
            + (Player.main.creaturesList.Where(wild => wild.useAI && wild != foe && !wild.isDead).MinBy(wild => Vector3.Distance(wild.Node.Position, Player.Node.Position)) is { } near
                ? $"; nearest {near.Node.Name} {near.behavior} {Vector3.Distance(near.Node.Position, Player.Node.Position):F0} away, after {near.objTGT?.Name ?? "nothing"}" : ""));
    }

    static string Heading(SubTutorial? step) =>
        step?.Node.FindBelow("Heading")?.GetAllBelow<Label>(includeInactive: true).FirstOrDefault()?.Text.Trim() ?? step?.GetType().Name ?? "none";

    void NoteBite(Creature attacker)
    {
        if (attacker.Node.Get<Foe>() is null)
            WildBites.Add($"{attacker.Node.Name} ({Vector3.Distance(attacker.Node.Position, Player.Node.Position):F0} away at step {tutorial.currentTutorial + 1})");
    }

    void Do(SubTutorial step)
    {
        switch (step)
        {
            case MovementTutorial:
                pilot.Push(Player.main.Node.Forward.XZ);
                break;
            case KeyTutorial key:
                pilot.Hold(key.key);
                break;
            case PositionTutorial position:
                pilot.GoTo(position.targt.Position, hurry: false);
                break;
            case HealthTutorial { health: { } prey }:
                pilot.Fight(prey);
                break;
            case KillTutorial { killables: [{ } prey, ..] }:
                pilot.Fight(prey);
                break;
            case DialogueTutorial when step.Node.Get<PlayerWatch>() is not null:
                Feed();
                break;
        }
    }

    /// <summary>Drinks where the light shows; after the fight, eats the kill or the plant that the light moves to.</summary>
    void Feed()
    {
        bool eating = tutorial.tutorials.Take(tutorial.currentTutorial).Any(step => step is KillTutorial);
        var kill = game.Stage.Scenes.Single<Foe>()?.Creature;
        var goal = eating && !Player.herbivorous && kill is { IsDestroyed: false } ? kill.Node.Position : tutorial.Node.Parent!.FindBelow("Goal")!.Position;
        // The HUD offers to eat once the food is in reach, and a player stops there rather than shove the kill along; a grazer
        // stands at the plant that the light shows.
        bool there = !eating ? Player.isOnWater
            : Player.foundFood || (Player.herbivorous && Vector2.Distance(goal.XZ, Player.Node.Position.XZ) < WithinReach);
        if (there)
            pilot.StandAndHold(Controls.Feed);
        else
            pilot.GoTo(goal, hurry: false);
    }
}
