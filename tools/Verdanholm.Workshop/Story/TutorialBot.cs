using Verdanholm.Content.Island;
using Verdanholm.Content.Story;
using Verdanholm.Engine.Input;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Screens;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Workshop.Story;

/// <summary>How a tutorial bot's run ended.</summary>
public enum TutorialEnd
{
    Finished,
    Stuck,
    Died,

    /// <summary>Where the caller asked it to stop, before the end.</summary>
    Stopped,
}

/// <summary>
/// Plays the island's tutorial as a newcomer reading its cards would: by keys and stick alone, doing what each step asks, and
/// never pressing its skip key. At a person's pace it also reads, looks round, strays, wades on past the light and stands
/// about, by its own seeded dice.
/// </summary>
public sealed class TutorialBot(ScriptedGame game, Tutorial tutorial, Pace pace = Pace.Bot, int seed = 0)
{
    /// <summary>Any step that takes longer than this, besides the time that the newcomer idles away, has trapped the player.</summary>
    const float PatienceSeconds = 120f;

    const float WithinReach = 4f;

    /// <summary>The plant that the light shows is stood on, not beside: nearer would only turn the animal round.</summary>
    const float AtThePlant = 1.5f;

    /// <summary>Two seconds.</summary>
    const int DiaryFrames = 30;

    // What a person was seen doing: drinking, wading a few lengths on and standing there a while, then standing by the thief
    // before laying into it.
    const float WadingOnLengths = 3f;
    const float SecondsInTheWater = 60f;

    /// <summary>In reaches of the two bodies, near enough to watch the thief from.</summary>
    const float ByTheThief = 1.6f;

    /// <summary>A flyer that has gone past its goal turns back once this near the point it overshot to.</summary>
    const float TurningRadius = 40f;

    const float ShortOfAir = 50f;
    const float SecondsToStepAway = 2f;
    const float Breathed = 95f;

    // A person's hands have dice of their own, apart from the habits', so that neither changes what the other draws.
    readonly Pilot pilot = new(game.Stage, Player, pace == Pace.Person ? new Hands(game.Stage, Player, new Random(~seed)) : null);
    readonly Random dice = new(seed);
    readonly HashSet<Creature> attacked = [];
    readonly HashSet<Creature> turnedOnPlayer = [];
    bool swung;
    Habits habits = Habits.None;
    double shownAt;
    float stood;
    Vector2? ashore;
    Vector2? overshoot;
    Vector2? wadeTo;
    bool catchingBreath;
    (Vector2 From, double Until) steppingAway;
    Func<bool>? stopAt;
    string doing = "";
    float foeHealth;

    public string Summary { get; private set; } = "";

    /// <summary>Where it writes, every few seconds, what it and the animals near it are doing.</summary>
    public TextWriter Diary { get; init; } = TextWriter.Null;

    /// <summary>Where it ended: finished, stuck or dead, and at which step.</summary>
    public TutorialEnd End { get; private set; }

    /// <summary>The step that it was on when it ended, by its heading.</summary>
    public string Step { get; private set; } = "";

    /// <summary>Bites from anything but the tutorial's own foe and the animals that the player went for first.</summary>
    public List<string> WildBites { get; } = [];

    /// <summary>Bites from wild animals that the player had attacked.</summary>
    public int ProvokedBites { get; private set; }

    public LessonLog Lessons { get; } = new();

    /// <summary>All the health that it lost, by cause.</summary>
    public Harm Harm { get; } = new();

    /// <summary>From the thief's card to the thief killed or driven off; null where it never was.</summary>
    public double? ThiefSeconds { get; private set; }

    /// <summary>A card has told it that at a run it only circles the thief.</summary>
    public bool ToldToSlowDown { get; private set; }

    double thiefShownAt = double.NaN;
    (string Words, double At) read;

    public double Seconds => Now;

    static Creature Player => GameManager.Instance!.playerController!;
    double Now => game.Stage.Time.UnscaledNow;
    bool AtPersonsPace => pace == Pace.Person;

    /// <summary>Plays on until the condition holds, between frames, or the tutorial ends; tells whether the condition came.</summary>
    public bool PlayUntil(Func<bool> condition)
    {
        stopAt = condition;
        Play();
        return End == TutorialEnd.Stopped;
    }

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
            TutorialEnd.Stopped => $"stopped as asked at step {Step}{bites}",
            _ => $"is stuck at step {Step}, in {Player.OnAnm.Name}, behaving {Player.behavior}, at {Player.Node.Position:F0}{bites}",
        };
        return End == TutorialEnd.Finished;
    }

    TutorialEnd PlayToEnd()
    {
        Lessons.Begin(Player);
        while (!tutorial.complete)
        {
            var step = tutorial.Step;
            bool shown = false;
            double began = Now;
            while (tutorial.Step == step && !tutorial.complete)
            {
                Step = $"{tutorial.currentTutorial + 1} ({Heading(step)})";
                if (Player.isDead)
                    return TutorialEnd.Died;
                if (stopAt?.Invoke() == true)
                    return TutorialEnd.Stopped;
                if (Now - began > PatienceSeconds + Idling(step))
                    return TutorialEnd.Stuck;

                if (step is { Node.IsActive: true } card)
                {
                    if (!shown)
                        Show(card);
                    shown = true;
                    Watch(card);
                    Do(card);
                }

                pilot.Apply();
                Harm.BeforeFrame(Player);
                game.Frame();
                Harm.AfterFrame(Player, IsProvoked);
                NoteFoeWounds();
                TimeTheThief();
                if (game.Stage.Time.FrameCount % DiaryFrames == 0)
                    WriteDiary();
            }
        }

        return TutorialEnd.Finished;
    }

    /// <summary>A card has come up: the person decides how to go about it.</summary>
    void Show(SubTutorial step)
    {
        (shownAt, stood, overshoot) = (Now, 0f, null);
        if (AtPersonsPace)
            habits = Habits.Draw(dice, Heading(step) + " " + Words(step));
        pilot.Headlong = habits.Headlong;
        read = (Words(step), Now);
        if (step is HealthTutorial)
        {
            Lessons.FightBegins();
            thiefShownAt = Now;
        }

        if (IsEating(step))
            Lessons.FightEnds();
    }

    /// <summary>The seconds that the newcomer means to spend on a card besides doing what it asks.</summary>
    float Idling(SubTutorial? step) => !AtPersonsPace ? 0f
        : step is KeyTutorial { key: var key } && key == Controls.Sniff && Player.canWalk && !Player.canFly ? SecondsInTheWater + habits.Reading
        : step is HealthTutorial ? habits.ByTheThief + habits.Reading
        : habits.Reading;

    void Watch(SubTutorial step)
    {
        // A person reads a card again when its words change, and does as it says once read: told that at a run it only
        // circles the thief, it slows down.
        if (Words(step) is var words && words != read.Words)
            read = (words, Now);
        bool slowDown = words.Contains("Let go of Shift", StringComparison.Ordinal);
        ToldToSlowDown |= slowDown;
        if (slowDown && Now - read.At > ReadingTime.Of(words))
            pilot.Headlong = false;

        // Dry land under its feet, not merely out of the water: a flyer over a lake is dry too.
        if (!Player.isOnWater && !Player.isInWater && IslandMap.DepthAt(Player.Node.Position.XZ) < 0f
            && tutorial.tutorials.Take(tutorial.currentTutorial).All(done => done is not DialogueTutorial))
            ashore = Player.Node.Position.XZ;
        if (step is DialogueTutorial && !IsEating(step))
            Lessons.WatchDrinking(Player);
        if (IsEating(step))
            Lessons.WatchEating(Player);
        // Touching an animal while attacking picks a fight with it, whichever animal the blow was meant for, and several can
        // be touched in one step: one that turns on the player while it swings has been attacked.
        foreach (var wild in Player.main.creaturesList)
        {
            if (TurnedOnBySwing(wild))
                attacked.Add(wild);
            if (IsOnThePlayer(wild))
                turnedOnPlayer.Add(wild);
            else
                turnedOnPlayer.Remove(wild);
        }

        swung = Player.onAttack;
    }

    bool IsOnThePlayer(Creature wild) =>
        wild.useAI && wild.objTGT == Player.Node && wild.behavior is Behaviors.Battle or Behaviors.Contest or Behaviors.ToFlee;

    bool TurnedOnBySwing(Creature wild) => IsOnThePlayer(wild) && (Player.onAttack || swung) && !turnedOnPlayer.Contains(wild);

    void WriteDiary()
    {
        var foe = game.Stage.Scenes.Single<Foe>()?.Creature;
        var goal = tutorial.Node.Parent!.FindBelow("Goal")!.Position;
        var marked = ObjectiveLine.Instance?.Goal.OrNull()?.Position;
        Diary.WriteLine($"{Now,6:F1} s  step {Step}  {doing}: {Player.OnAnm.Name} {Player.behavior} at {Player.Node.Position:F0}, health {Player.health:F0}, water {Player.water:F0}, air {Player.oxygen:F0}{(Player.isOnWater ? " on water" : "")}, light at {goal:F0}"
            + (marked is { } place ? $", marker {Vector3.Distance(place, Player.Node.Position):F0} away, {Bearing(place):F0}° off the view" : "")
            + (foe is { IsDestroyed: false } ? $"; foe {foe.OnAnm.Name} {foe.behavior} {Vector3.Distance(foe.Node.Position, Player.Node.Position):F1} away, health {foe.health:F0}, {Bearing(foe.Node.Position):F0}° off the view" : "")
            + (Player.main.lockTarget is { } locked ? $", locked on {locked.Node.Name}" : "")
            + (Player.main.creaturesList.Where(wild => wild.useAI && wild != foe && !wild.isDead).MinBy(wild => Vector3.Distance(wild.Node.Position, Player.Node.Position)) is { } near
                ? $"; nearest {near.Node.Name} {near.behavior} {Vector3.Distance(near.Node.Position, Player.Node.Position):F0} away, after {near.objTGT?.Name ?? "nothing"}" : ""));
    }

    /// <summary>For the diary: how far round from where the camera looks a place lies, as a person would have to turn to it.</summary>
    static float Bearing(Vector3 place) => Camera.Main is { } camera
        ? Angles.Delta(camera.Node.EulerAngles.Y, Angles.Heading((place - camera.Node.Position).Flat)) : 0f;

    /// <summary>For the diary: whatever hurt the thief, when it was not the player.</summary>
    void NoteFoeWounds()
    {
        if (game.Stage.Scenes.Single<Foe>()?.Creature is not { IsDestroyed: false } foe)
            return;

        if (foe.health < foeHealth && !Player.onAttack
            && Player.main.creaturesList.Where(wild => wild.useAI && wild != foe && wild.onAttack).MinBy(wild => Vector3.Distance(wild.Node.Position, foe.Node.Position)) is { } biter)
            Diary.WriteLine($"{Now,6:F1} s  the thief lost {foeHealth - foe.health:F0} health; the nearest biting was {biter.Node.Name} {biter.behavior}, "
                + $"{Vector3.Distance(biter.Node.Position, foe.Node.Position):F0} away, after {biter.objTGT?.Name ?? "nothing"}");
        foeHealth = foe.health;
    }

    void TimeTheThief()
    {
        if (ThiefSeconds is null && !double.IsNaN(thiefShownAt) && game.Stage.Scenes.Single<Foe>() is not { IsFighting: true })
            ThiefSeconds = Now - thiefShownAt;
    }

    static string Words(SubTutorial step) => step.Node.FindBelow("Words")?.Get<Label>()?.Text ?? "";

    static string Heading(SubTutorial? step) =>
        step?.Node.FindBelow("Heading")?.GetAllBelow<Label>(includeInactive: true).FirstOrDefault()?.Text.Trim() ?? step?.GetType().Name ?? "none";

    void NoteBite(Creature attacker)
    {
        Harm.Blow(attacker);
        if (attacker.Node.Get<Foe>() is not null)
            return;
        // A swing and the blow that answers it can land in the same step, before the step is watched.
        if (TurnedOnBySwing(attacker))
            attacked.Add(attacker);
        if (IsProvoked(attacker))
            ProvokedBites++;
        else
            WildBites.Add($"{attacker.Node.Name} ({Vector3.Distance(attacker.Node.Position, Player.Node.Position):F0} away at step {tutorial.currentTutorial + 1})");
    }

    // A herd comes to the aid of the one attacked, and so does any of its kind that happens to be near; but the thief is the
    // lesson's own, and is to have no help.
    bool IsProvoked(Creature attacker) =>
        attacked.Contains(attacker) || attacked.Any(victim => victim.specie == attacker.specie && victim.Node.Get<Foe>() is null)
        || attacker.targetEditor.Any(mate => mate._Entity?.Get<Creature>() is { } friend && attacked.Contains(friend));

    void Do(SubTutorial step)
    {
        // An ad break can come in the middle of a long tutorial; a person closes it.
        if (game.Stage.Time.Suspended)
        {
            doing = "closing an ad";
            pilot.Tap(Key.Escape);
            return;
        }

        // Seeing its air run low, a swimmer comes up for it whatever the card says, and a walker out of its depth heads back
        // for the shore, as anyone would.
        if ((Player.isHeadUnderWater && Player.oxygen < ShortOfAir) || (catchingBreath && Player.oxygen < Breathed))
        {
            catchingBreath = true;
            if (Player.canSwim || ashore is not { } dry)
            {
                doing = "coming up for air";
                pilot.Push(Player.Node.Forward.XZ);
                pilot.Surface();
            }
            else
            {
                doing = "making for the shore, out of air";
                pilot.GoTo(IslandPoint(dry), hurry: false);
            }

            return;
        }

        catchingBreath = false;
        double sinceShown = Now - shownAt;
        if (step is KeyTutorial { key: var sniff } && sniff == Controls.Sniff)
        {
            Sniff(sinceShown);
            return;
        }

        if (sinceShown < habits.Reading)
        {
            doing = "reading";
            pilot.Look(habits.LookAt(sinceShown));
            return;
        }

        doing = step.GetType().Name;
        switch (step)
        {
            case MovementTutorial:
                pilot.Push(Player.main.Node.Forward.XZ);
                break;
            case KeyTutorial key:
                // A swimmer goes up or down only as it swims, as its cards say.
                if (Player.canSwim && key.key is Controls.Jump or Controls.Crouch)
                    pilot.Push(Player.Node.Forward.XZ);
                pilot.Hold(key.key);
                break;
            case PositionTutorial position:
                GoTo(position.targt.Position);
                break;
            case HealthTutorial { health: { } prey }:
                if (AtPersonsPace && stood < habits.ByTheThief)
                    StandBy(prey);
                else
                    pilot.Fight(prey);
                break;
            case KillTutorial { killables: [{ } prey, ..] }:
                pilot.Fight(prey);
                break;
            case DialogueTutorial when step.Node.Get<Practice>() is not null:
                Feed();
                break;
        }
    }

    /// <summary>A flyer at a person's pace goes past its goal before it comes back to it.</summary>
    void GoTo(Vector3 goal)
    {
        doing = $"going to {goal:F0}";
        pilot.Veer = habits.DetourAt(Now - shownAt - habits.Reading);
        if (AtPersonsPace && Player.canFly && !Player.isOnGround)
        {
            overshoot ??= goal.XZ + Vector2.Normalize(goal.XZ - Player.Node.Position.XZ) * habits.Overshoot;
            if (float.IsFinite(overshoot.Value.X) && Vector2.Distance(overshoot.Value, Player.Node.Position.XZ) > TurningRadius)
            {
                pilot.GoTo(new Vector3(overshoot.Value.X, goal.Y, overshoot.Value.Y), hurry: false);
                return;
            }

            overshoot = new Vector2(float.NaN);
        }

        pilot.GoTo(goal, hurry: false);
    }

    void StandBy(Creature prey)
    {
        float reach = Player.boxscale.Z + prey.boxscale.Z;
        if (Vector3.Distance(prey.Node.Position, Player.Node.Position) > ByTheThief * reach)
            GoTo(prey.Node.Position);
        else
            (stood, doing) = (stood + game.Stage.Time.Delta, "standing by the thief");
    }

    /// <summary>
    /// The bot sniffs on dry land, as the card asks, walking back out of the water for it. A person who has just drunk wades on
    /// a few lengths first, and stands there a minute.
    /// </summary>
    void Sniff(double sinceShown)
    {
        if (AtPersonsPace && Player.canWalk && !Player.canFly && sinceShown < SecondsInTheWater + habits.Reading)
        {
            // It stops where it finds its feet leaving the bottom, or its head going under, as anyone would.
            wadeTo ??= WadingOn();
            if (Player.isInWater || Player.isHeadUnderWater)
                wadeTo = Player.Node.Position.XZ;
            doing = "standing in the water";
            if (Vector2.Distance(wadeTo.Value, Player.Node.Position.XZ) > WithinReach && sinceShown < SecondsInTheWater / 2f)
                pilot.GoTo(IslandPoint(wadeTo.Value), hurry: false);
            else
                pilot.Look(habits.LookAt(sinceShown - SecondsInTheWater));
            return;
        }

        // Once the nose is at work, or spent, there is only the card to wait for.
        if (!Player.canSniff)
            return;
        // The card passes only for a sniff with dry feet on the ground, so until then it goes where the light shows the shore,
        // or else back to where it last stood dry. A flyer comes down there.
        bool dryFooted = Player.isOnGround && !Player.isOnWater && !Player.isInWater;
        bool overLand = IslandMap.DepthAt(Player.Node.Position.XZ) < 0f;
        var shore = ObjectiveLine.Instance?.Goal.OrNull()?.Position
            ?? (Player.canFly && overLand ? Player.Node.Position : ashore is { } dry ? IslandPoint(dry) : null);
        if (!dryFooted && (Player.isOnWater || Player.isInWater || Player.canFly) && shore is { } way)
        {
            doing = "going ashore to sniff";
            pilot.GoTo(way, hurry: false);
        }
        else
        {
            doing = "sniffing";
            pilot.StandAndHold(Controls.Sniff);
        }
    }

    Vector2 WadingOn()
    {
        var here = Player.Node.Position.XZ;
        var onward = ashore is { } dry && Vector2.Distance(dry, here) > 0.1f ? Vector2.Normalize(here - dry) : Player.Node.Forward.XZ;
        return here + onward * (WadingOnLengths * 2f * Player.boxscale.Z);
    }

    static Vector3 IslandPoint(Vector2 spot) => new(spot.X, Player.Node.Position.Y, spot.Y);

    bool IsEating(SubTutorial step) => step is DialogueTutorial && step.Node.Get<Practice>() is not null && HasFought;

    bool HasFought => tutorial.tutorials.Take(tutorial.currentTutorial).Any(step => step is KillTutorial);

    /// <summary>Drinks where the light shows; after the fight, eats the kill or the plant that the light moves to.</summary>
    void Feed()
    {
        bool eating = HasFought;
        var goal = (ObjectiveLine.Instance?.Goal.OrNull() ?? tutorial.Node.Parent!.FindBelow("Goal")!).Position;
        // The HUD offers to eat once the food is in reach, and a player stops there rather than shove the kill along; a grazer
        // stands at the plant that the light shows.
        bool there = !eating ? Player.isOnWater
            : Player.foundFood || (Player.herbivorous && Vector2.Distance(goal.XZ, Player.Node.Position.XZ) < AtThePlant);
        // Food within reach is eaten instead of the water drunk: it steps away along the shore for a moment first.
        if (!eating && Player.behavior == Behaviors.Food && Player.objTGT is { } food)
            steppingAway = (Player.Node.Position.XZ - food.Position.XZ, Now + SecondsToStepAway);
        if (!eating && Now < steppingAway.Until)
        {
            doing = "stepping away from food";
            pilot.Push(steppingAway.From);
        }
        else if (there)
        {
            doing = "feeding";
            pilot.StandAndHold(Controls.Feed);
        }
        else
        {
            GoTo(goal);
        }
    }
}
