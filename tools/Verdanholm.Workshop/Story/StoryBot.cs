using Verdanholm.Content.Story;
using Verdanholm.Engine.Input;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression.QuestSystem;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Workshop.Story;

/// <summary>Plays the story by its line and its marker. It looks at the game freely, but touches nothing except keys and the stick.</summary>
public sealed class StoryBot
{
    /// <summary>Any objective that takes longer than this has beaten it.</summary>
    const float PatienceSeconds = 420f;

    const float Tired = 15f;
    const float Rested = 90f;
    const float Wanting = 60f;
    const float Sated = 95f;
    const float ShortOfAir = 40f;
    const float PerformingRadius = 45f;

    /// <summary>A wild animal that bites is run from for this long, as a player would.</summary>
    const float FleeingSeconds = 5f;

    /// <summary>Far enough for a flyer to take to the air.</summary>
    const float FleeingDistance = 200f;

    // What a new player has earned by then decides how soon a second species is within reach.
    const double QuarterHourSeconds = 15 * 60;

    readonly ScriptedGame game;
    readonly Quest quest;
    readonly Pilot pilot;
    bool sleeping;
    bool feeding;
    (Creature? From, double Until) fleeing;
    readonly int cashAtStart = Cash;
    int? cashAtQuarterHour;

    public StoryBot(ScriptedGame game)
    {
        (this.game, quest) = (game, QuestManager.Instance!.currentQuest!);
        pilot = new Pilot(game.Stage, Player);
        Creature.OnPlayerHurt.Add(attacker => fleeing = (attacker, Now + FleeingSeconds));
    }

    public TextWriter Diary { get; init; } = TextWriter.Null;
    public int Deaths { get; private set; }
    public string Summary { get; private set; } = "";

    static Creature Player => GameManager.Instance!.playerController!;
    static int Cash => DataHandler.Instance.GetData(Statics.cash);

    /// <summary>Cash earned in the first quarter of an hour, or in the whole run if it was shorter.</summary>
    public int EarnedInQuarterHour => (cashAtQuarterHour ?? Cash) - cashAtStart;

    double Now => game.Stage.Time.UnscaledNow;

    /// <summary>Plays until the mission has ended, or until that many objectives are done. Tells whether it got there.</summary>
    public bool Play(int objectives = int.MaxValue)
    {
        while (!quest.HasEnded && quest.objectivesCompleted < objectives)
        {
            if (!PlayObjective(quest.Objective))
                return false;
        }

        pilot.LetGo();
        Summary = $"{(quest.questInfo.questFailed ? "failed" : "finished")} after {TimeSpan.FromSeconds(Now):mm\\:ss} with {Deaths} deaths"
            + $", {EarnedInQuarterHour} cash earned in the first 15 minutes";
        return !quest.questInfo.questFailed;
    }

    bool PlayObjective(QuestObjective objective)
    {
        double began = Now;
        bool wasDead = false;
        while (quest.Objective == objective && !quest.HasEnded)
        {
            if (!quest.Exists() || GameManager.Instance?.playerController is not { } player)
            {
                Summary = $"was sent back to the menu during \"{objective.description}\", with {Deaths} deaths";
                return false;
            }

            if (Now - began > PatienceSeconds)
            {
                Summary = $"gave up on \"{objective.description}\" at {player.Node.Position:F0}, in {player.OnAnm.Name}, with {Deaths} deaths";
                return false;
            }

            Deaths += Player.isDead && !wasDead ? 1 : 0;
            wasDead = Player.isDead;
            Decide(objective);
            pilot.Apply();
            game.Frame();
            if (cashAtQuarterHour is null && Now >= QuarterHourSeconds)
                cashAtQuarterHour = Cash;
        }

        var animal = Player;
        Diary.WriteLine($"{Now - began,5:F0} s  {objective.name,-40} health {animal.health / animal.StartingHealth,4:P0}  food {animal.food,3:F0}"
            + $"  water {animal.water,3:F0}  stamina {animal.stamina,3:F0}  deaths {Deaths}");
        return true;
    }

    void Decide(QuestObjective objective)
    {
        if (Player.isDead)
            pilot.Tap(Key.Enter);
        else if (game.Stage.Time.Suspended)
            pilot.Tap(Key.Escape);
        else if (objective.marker is not { IsActive: true } marker)
            return;
        else if (Player.oxygen < ShortOfAir)
            pilot.Surface();
        else if (IsFleeing(marker) is { } attacker)
            pilot.GoTo(Player.Node.Position + (Player.Node.Position - attacker.Node.Position).Flat.Normalized * FleeingDistance, hurry: true);
        else if (marker.Get<Creature>() is { } foe)
            pilot.Fight(foe);
        else if (!TendToNeeds())
            Pursue(objective, marker.Position);
    }

    /// <summary>The wild animal that has lately bitten, unless it is the one to beat.</summary>
    Creature? IsFleeing(Node marker) =>
        fleeing is ({ isDead: false, IsDestroyed: false } attacker, var until) && Now < until && attacker.Node != marker ? attacker : null;

    bool TendToNeeds()
    {
        var animal = Player;
        float stock = animal.foundFood ? animal.food : animal.isOnWater && animal.isOnGround && animal.canWalk ? animal.water : Creature.FullStat;
        feeding = stock < (feeding ? Sated : Wanting);
        sleeping = animal is { canWalk: true, isOnWater: false, isInWater: false } && animal.stamina < (sleeping ? Rested : Tired);
        if (feeding || sleeping)
            pilot.StandAndHold(feeding ? Controls.Feed : Controls.Sleep);
        return feeding || sleeping;
    }

    void Pursue(QuestObjective objective, Vector3 goal)
    {
        bool arrived = Vector2.Distance(Player.Node.Position.XZ, goal.XZ) < PerformingRadius;
        if (objective is SurviveObjective { init: true })
            pilot.Circle(goal);
        else if (arrived && objective.name.Contains("(T)"))
            pilot.Call();
        else if (arrived && objective.name.Contains("hold Ctrl"))
            pilot.Dive();
        else if (arrived && objective.name.Contains("hold F") && Player is { isOnWater: true })
            pilot.StandAndHold(Controls.Feed);
        else
            pilot.GoTo(goal, hurry: !IsNearSleeper(objective));
    }

    static bool IsNearSleeper(QuestObjective objective) => objective.Node.GetBelow<Sleeper>() is { } sleeper
        && Vector3.Distance(sleeper.Node.Position, Player.Node.Position) < 1.2f * Sleeper.Earshot;
}
