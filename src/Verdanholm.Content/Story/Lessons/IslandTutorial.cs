using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Island;
using Verdanholm.Content.Screens;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Graphics;
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Story;

/// <summary>Teaches the player's own species to move, drink, sniff, fight and eat. The story waits for it, and Enter skips it.</summary>
sealed class IslandTutorial
{
    const int SortOrder = 10;
    const float SecondsBetweenSteps = 0.7f;
    const float SecondsToRead = 9f;

    /// <summary>Food and water at the start: low enough to be worth a meal, high enough to learn in peace.</summary>
    const float Peckish = 60f;

    const float ArrivalRadius = 16f;
    const float PreyDistance = 26f;

    /// <summary>Water deeper than this wets the feet of anything standing in it.</summary>
    const float Shallows = 0.5f;

    /// <summary>Of the depth at which a walker's body would float, so that it stands to drink.</summary>
    const float WadingShare = 0.6f;

    readonly Tutorial tutorial;
    readonly Hero hero;
    readonly Node mark;
    readonly SoundSource speaker;
    Node? goal;
    Foe? prey;

    /// <summary>
    /// Where the player is to go next: the shaft of light stands over it (never over an animal, which moves), and the HUD's
    /// marker and the map's objective point at it, since the light is easily lost among trees or behind the camera.
    /// </summary>
    Node? Goal
    {
        get => goal;
        set
        {
            // The story takes the line over once the tutorial is done, and is not to be undone by a late step of ours.
            if (ObjectiveLine.Instance is { } line && (line.Goal is null || line.Goal == goal))
                line.Goal = value;
            goal = value;
        }
    }

    IslandTutorial(Tutorial tutorial, Hero hero)
    {
        (this.tutorial, this.hero) = (tutorial, hero);
        var world = tutorial.Node.Parent!;
        mark = world.AddChild("Goal");
        speaker = world.Add(new SoundSource { Group = Mixers.Current.Interface });
        Beacon.Add(world, () => tutorial.IsRunning ? goal : null);
    }

    static Creature Player => Spots.Player!;

    static bool IsWet(Creature player) => player.isOnWater || player.isInWater;

    public static void Add(Scene scene, Hero hero, Node story)
    {
        var tutorial = Lessons.Add(scene, TutorialCatalogue.Island, SortOrder, delay: 0f, out var check);
        tutorial.Node.Parent!.Add(new WhenShown(check));
        tutorial.disableObjects = [story];
        tutorial.OnTutorialStart.Add(() => (Player.stamina, Player.food, Player.water) = (Creature.FullStat, Peckish, Peckish));

        var steps = new IslandTutorial(tutorial, hero);
        tutorial.OnTutorialComplete.Add(() =>
        {
            steps.prey?.Retreat();
            steps.Goal = null;
        });
        steps.TeachMoving();
        steps.TeachWater();
        steps.TeachFighting();
        steps.TeachEating();
    }

    /// <summary>
    /// The nearest shallows that no hunter can reach, with the light set in so far that an animal standing in it has its feet
    /// in the water: the first wet spot from the land can leave a long body on the bank. Failing safe water, the safest.
    /// </summary>
    static Vector2 SafeShallows(Vector2 from)
    {
        const float Step = 6f, Farthest = 320f, Headings = 32f;
        var (safest, mostRoom, limit) = (from, float.NegativeInfinity, (Creature?)null);
        for (float radius = Step; radius < Farthest; radius += Step)
        {
            for (int heading = 0; heading < Headings; heading++)
            {
                var toward = MeshBuilder.Around(heading / Headings).XZ;
                var spot = from + toward * radius;
                if (IslandMap.DepthAt(spot) <= Shallows)
                    continue;

                var (room, near) = Safety.Closest(spot, Player);
                if (room >= 0f)
                    return Wading(spot, toward);
                if (room > mostRoom)
                    (safest, mostRoom, limit) = (spot, room, near);
            }
        }

        Log.Info($"No safe water within {Farthest:F0} of {from:F0}; the safest at {safest:F0} is {-mostRoom:F0} within the reach of {limit?.Node.Name ?? "a hunter"}");
        return Wading(safest, Vector2.Normalize(safest - from));
    }

    /// <summary>On from the water's edge until the whole body would stand in water, short of swimming; the edge if there is no such place.</summary>
    static Vector2 Wading(Vector2 edge, Vector2 outward)
    {
        const float Step = 0.5f, Farthest = 30f, Margin = 1.5f, Headings = 12f;
        float body = Player.boxscale.Z + Margin;
        float deepest = WadingShare * (Player.body.WorldCentreOfMass.Y - Player.Node.Position.Y);
        for (float on = 0f; on < Farthest && float.IsFinite(outward.X); on += Step)
        {
            var spot = edge + outward * on;
            if (IslandMap.DepthAt(spot) > deepest)
                break;
            if (Enumerable.Range(0, (int)Headings).All(heading => IslandMap.DepthAt(spot + MeshBuilder.Around(heading / Headings).XZ * body) > Shallows))
                return spot;
        }

        return edge;
    }

    void TeachMoving()
    {
        Teach(new MovementTutorial(), "FIRST STEPS", "Move with the keys, and look round with the mouse.", "W", "A", "S", "D");
        Teach(new KeyTutorial { key = Controls.Run, pressTime = 1.5f }, "FASTER", "Hold Shift as you move. It costs stamina.", "Shift");
        if (hero.Flies)
            Teach(new KeyTutorial { key = Controls.Jump, pressTime = 1.5f }, "TAKE WING", "Hold Space to climb. Ctrl brings you down.", "Space");
        if (!hero.Swims)
            return;

        Teach(new KeyTutorial { key = Controls.Crouch, pressTime = 1f }, "DIVE", "Hold Ctrl to go down.", "Ctrl");
        Teach(new KeyTutorial { key = Controls.Jump, pressTime = 1f }, "BREATHE", "Hold Space to come up. Watch your air.", "Space");
    }

    void TeachWater()
    {
        var go = Teach(
            new PositionTutorial { targt = mark, targetDistance = ArrivalRadius },
            hero.Swims ? "FIND YOUR WAY" : "FIND WATER",
            "Head for the shaft of light. One will always show you where to go next.");
        go.OnTutorialStart.Add(() =>
        {
            var here = Player.Node.Position.XZ;
            mark.Position = Spots.Surface(hero.Swims ? Spots.SafeAround(here, 60f, Player.Yaw, afloat: true, Player) : SafeShallows(here));
            Goal = mark;
        });
        if (hero.Swims)
            return;

        // The light shows the nearest water, but any water that the player finds first is as good to drink from.
        go.Node.Add(new PlayerWatch(IsWet) { Began = { go.CompleteTutorial } });

        var drink = TeachDeed(Deeds.IsDrinking, "DRINK", "Step into the shallows, stand still and hold F.");
        drink.OnTutorialStart.Add(() => Goal = IsWet(Player) ? null : mark);
        Teach(new KeyTutorial { key = Controls.Sniff }, "SNIFF", "Stand on dry land and sniff. Your nose marks the food nearby.", "G")
            .OnTutorialStart.Add(() => Goal = null);
    }

    void TeachFighting()
    {
        var (how, key) = hero.Weapon switch
        {
            Weapon.None => ("You have no weapon but your voice. Stand near it and call.", "T"),
            Weapon.Tail => ("Get close, turn your tail on it and swing.", "Left click"),
            _ when hero.Flies => ("Land and attack as you move in, or call at it with T.", "Left click"),
            _ => ("Get close and attack as you move in.", "Left click"),
        };
        var wound = Teach(new HealthTutorial(), "AN EGG THIEF!", how, key);
        var kill = Teach(new KillTutorial(), "AGAIN!", hero.Weapon == Weapon.None ? "Keep calling until it runs." : "Finish it. Every kill pays cash.", key);
        wound.OnTutorialStart.Add(() =>
        {
            prey = Foe.Spawn(FoeKind.Straggler, hero, Player, PreyDistance + Player.boxscale.Z, safe: true);
            (Goal, wound.health, wound.amountCheck, kill.killables) = (prey.Node, prey.Creature, prey.Creature.health, [prey.Creature]);
        });
    }

    void TeachEating()
    {
        var eat = TeachDeed(
            player => Deeds.IsEating(player) || (!hero.Grazes && prey is not { Creature: { IsDestroyed: false, carcussObject: not null } }),
            "EAT",
            hero.Grazes ? "Stand at a fern or a bush and hold F." : "Stand over your kill and hold F.");
        if (hero.Grazes)
            eat.OnTutorialStart.Add(() => (mark.Position, Goal) = (Player.main.herbPlantList.MinBy(Player.DistanceTo)!.Position, mark));

        var last = Teach(new DialogueTutorial(), "YOU ARE READY", "Q sleeps, T calls, M opens the map and Esc pauses. Now, about that egg.");
        last.OnTutorialStart.Add(() => Goal = null);
        last.OnTutorialStart.Add(() => last.After(SecondsToRead, last.CompleteTutorial));
    }

    DialogueTutorial TeachDeed(Func<Creature, bool> deed, string title, string text)
    {
        var step = Teach(new DialogueTutorial(), title, text, "F");
        step.Node.Add(new PlayerWatch(deed) { Began = { step.CompleteTutorial } });
        return step;
    }

    T Teach<T>(T step, string title, string text, params string[] keys) where T : SubTutorial
    {
        tutorial.AddStep(step, SecondsBetweenSteps).OnTutorialComplete.Add(() => speaker.PlayOneShot(Sounds.Named("Pickup")));
        var card = step.Node.AddPlate("Card").At(Align.Bottom, 0f, 112f, 620f, 88f);
        var heading = card.AddRow("Heading", Theme.Tiny, gather: 0f).Along(Align.Top, 30f, 13f, Theme.Large);
        heading.AddWords(title + " ", TextStyle.Heading with { Colour = Theme.Amber });
        Array.ForEach(keys, key => heading.AddKeyCap(key));
        card.AddText(text, TextStyle.Body, Align.Left).Along(Align.Bottom, 30f, 12f, Theme.Large);

        card.AddClickable("SkipTutorial", tutorial.CompleteTutorial, Key.Enter, face =>
        {
            var row = face.AddRow("Hint");
            row.AddKeyCap("Enter");
            row.AddWords("Skip tutorial", TextStyle.Note);
        }).At(Align.TopRight, -Theme.Medium, -13f, 152f, 30f);
        return step;
    }
}
