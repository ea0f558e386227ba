using Verdanholm.Content.Story;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Progression;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Workshop.Story;

/// <summary>
/// Plays the island's tutorial as a newcomer reading its cards would: by keys and stick alone, doing what each step asks, and
/// never pressing its skip key.
/// </summary>
public sealed class TutorialBot(ScriptedGame game, Tutorial tutorial)
{
    /// <summary>Any step that takes longer than this has trapped the player.</summary>
    const float PatienceSeconds = 120f;

    const float WithinReach = 4f;

    readonly Pilot pilot = new(game.Stage, Player);

    public string Summary { get; private set; } = "";

    static Creature Player => GameManager.Instance!.playerController!;
    double Now => game.Stage.Time.UnscaledNow;

    /// <summary>Plays until the tutorial is complete, and tells whether it got there.</summary>
    public bool Play()
    {
        while (!tutorial.complete)
        {
            var step = tutorial.Step;
            double began = Now;
            while (tutorial.Step == step && !tutorial.complete)
            {
                if (Now - began > PatienceSeconds)
                {
                    Summary = $"is stuck at step {tutorial.currentTutorial + 1}, {step?.GetType().Name}, in {Player.OnAnm.Name} at {Player.Node.Position:F0}";
                    pilot.LetGo();
                    return false;
                }

                if (step is { Node.IsActive: true } shown)
                    Do(shown);
                pilot.Apply();
                game.Frame();
            }
        }

        pilot.LetGo();
        Summary = $"finished the tutorial in {TimeSpan.FromSeconds(Now):mm\\:ss}";
        return true;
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
        bool there = eating ? Vector2.Distance(goal.XZ, Player.Node.Position.XZ) < WithinReach : Player.isOnWater;
        if (there)
            pilot.StandAndHold(Controls.Feed);
        else
            pilot.GoTo(goal, hurry: false);
    }
}
