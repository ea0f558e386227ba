using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Island;
using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Screens;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Screens;
using Verdanholm.Game.Species;

namespace Verdanholm.Content.Story;

/// <summary>
/// Teaches the player's own species to move, drink, sniff, fight and eat. Every card says what this body does, and passes
/// only once it has been done. The story waits for it, the island leaves the newcomer be meanwhile, and Enter skips it.
/// </summary>
sealed partial class IslandTutorial
{
    const int SortOrder = 10;
    const float SecondsBetweenSteps = 0.7f;
    const float SecondsToRead = 9f;

    /// <summary>Food and water at the start: low enough to be worth a meal, high enough to learn in peace.</summary>
    const float Peckish = 60f;

    const float ArrivalRadius = 16f;

    /// <summary>How far off the light first stands, at least, so that the newcomer has to follow it there.</summary>
    const float Lead = 2f * ArrivalRadius;

    const float PreyDistance = 26f;

    /// <summary>Water deeper than this wets the feet of anything standing in it.</summary>
    const float Shallows = 0.5f;

    /// <summary>Water shallower than this, at the very edge, leaves the feet on the shore.</summary>
    const float Waterline = 0.25f;

    /// <summary>Of the depth at which a walker's body would float, so that it stands to drink.</summary>
    const float WadingShare = 0.6f;

    /// <summary>Long enough at the water or the meal for its bar to rise by a tenth.</summary>
    const float SecondsOfFeeding = 3f;

    /// <summary>The markers that a sniff brings up are looked at for this long before the next card takes the eye elsewhere.</summary>
    const float SecondsToSeeScent = 4f;

    const float SecondsForMarkers = 0.5f;

    /// <summary>Food and water left to a slow newcomer, so that hunger and thirst do not start to hurt before their lessons.</summary>
    const float NeverBelow = 25f;

    /// <summary>A key that passes a card only by what holding it does.</summary>
    const float UntilDone = float.PositiveInfinity;

    readonly Tutorial tutorial;
    readonly Hero hero;
    readonly Node mark;
    readonly SoundSource speaker;
    Node? goal;
    Foe? prey;
    Creature? meal;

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
        world.Add(new Truce(tutorial));
        world.Add(new KeptFed(tutorial.IsTeaching, NeverBelow));
    }

    static Creature Player => Spots.Player!;

    static InputState Input => Stage.Current.Input;

    static bool IsWet(Creature player) => player.isOnWater || player.isInWater;

    static bool IsAloft(Creature player) => player.canFly && !player.isOnGround && !IsWet(player);

    /// <summary>Out of the water, as a person sees it: a lick of it at the edge is still the shore.</summary>
    static bool IsAshore(Creature player) => !player.isInWater && (!player.isOnWater || player.waterY - player.Node.Position.Y < Waterline);

    static bool IsOnDryLand(Creature player) => player.isOnGround && IsAshore(player);

    /// <summary>In the water, or on the wing over it: coming straight down would not find dry land.</summary>
    static bool IsOffShore(Creature player) =>
        !IsAshore(player) || (IsAloft(player) && IslandMap.DepthAt(player.Node.Position.XZ) > 0f);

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
            Spots.Player?.aim = null;
        });
        steps.TeachMoving();
        steps.TeachWater();
        steps.TeachFighting();
        steps.TeachEating();
    }

    void TeachMoving()
    {
        Teach(new MovementTutorial(), "FIRST STEPS", "Move with the keys, and look round with the mouse.", "W", "A", "S", "D");

        // A swimmer starts on the sea floor and breathes air: coming up is the first thing it needs, before any reading.
        if (hero.Swims)
            TeachDeed(new KeyTutorial { key = Controls.Jump, pressTime = UntilDone }, player => !player.isHeadUnderWater,
                "BREATHE", "Hold Space as you swim to come up. Under water your air runs out.", "W", "Space");
        Teach(new KeyTutorial { key = Controls.Run, pressTime = 1.5f }, "FASTER", "Hold Shift as you move. It costs stamina.", "Shift");
        if (hero.Flies)
            TeachDeed(new KeyTutorial { key = Controls.Jump, pressTime = UntilDone }, player => !player.isOnGround && Input.IsHeld(Controls.Jump),
                "TAKE WING", "Hold Space to climb. Ctrl brings you down.", "Space");
        if (hero.Swims)
            TeachDeed(new KeyTutorial { key = Controls.Crouch, pressTime = UntilDone }, player => player.isHeadUnderWater && Input.IsHeld(Controls.Crouch),
                "DIVE", "Hold Ctrl as you swim to go down. Come up again before your air is gone.", "W", "Ctrl");
    }

    void TeachWater()
    {
        const string Follow = "Head for the shaft of light. One will always show you where to go next.";
        const string ComeDown = "You are over the light. Hold Ctrl to come down into it.";
        const string FartherOn = "The light stands farther on. Keep heading for it: it shows where to go next.";
        const string TakeOff = "The light stands farther on. Hold Space to take off, and fly to it.";
        var go = Teach(new PositionTutorial { targt = mark, targetDistance = ArrivalRadius }, hero.Swims ? "FIND YOUR WAY" : "FIND WATER", Follow);
        go.OnTutorialStart.Add(() =>
        {
            // Never where the newcomer already is, as after a run into a lake: a card that passed as it showed would not
            // teach what the light is for.
            var here = Player.Node.Position.XZ;
            mark.Position = Spots.Surface(hero.Swims ? Spots.SafeAround(here, 60f, Player.Yaw, afloat: true, Player) : SafeShallows(here, Lead));
            Goal = mark;
        });
        if (hero.Swims)
            return;

        // Other water would do for a drink, but the lesson is the light: whoever finds water first is told to go on, and a flyer
        // that has found the light from above is told how to come down into it, since it hangs there otherwise.
        go.Node.Add(new Prompt(
            () => IsAloft(Player) && Player.DistanceTo(mark) < ArrivalRadius ? ComeDown
                : IsWet(Player) && Player.DistanceTo(mark) > ArrivalRadius ? (hero.Flies ? TakeOff : FartherOn)
                : Follow,
            words => Say(go, words)));

        const string Drink = "Step into the shallows, stand still and hold F.";
        var drink = TeachDeed(new DialogueTutorial(), Deeds.IsDrinking, "DRINK", Drink, "F");
        drink.OnTutorialStart.Add(() => Goal = IsWet(Player) ? null : mark);
        if (hero.Flies)
            drink.Node.Add(new Prompt(() => IsAloft(Player) ? "Hold Ctrl to come down into the shallows, then stand still and hold F." : Drink, words => Say(drink, words)));

        // Back on dry land, the way to water is shown again: from the far side of a pond the light can be far behind.
        drink.Node.Add(new PlayerWatch(player => !IsWet(player))
        {
            Began =
            {
                () =>
                {
                    if (Player.DistanceTo(mark) > 2f * ArrivalRadius)
                        mark.Position = Spots.Surface(SafeShallows(Player.Node.Position.XZ));
                    Goal = mark;
                },
            },
        });
        drink.Node.Add(new PlayerWatch(IsWet) { Began = { () => Goal = null } });

        // Holding F eats whatever food lies within reach, even in the water.
        drink.Node.Add(new PlayerWatch(player => IsWet(player) && Deeds.IsEating(player))
        {
            Began = { () => Say(drink, "That is food in reach. Step away from it, and hold F in the water to drink.") },
        });
        TeachSniffing();
    }

    /// <summary>On dry land, as the card says: the markers then stand over the ground that the thief is about to come across.</summary>
    void TeachSniffing()
    {
        const string Ashore = "Stand on dry land and sniff. Your nose marks the food nearby.";
        const string OutOfTheWater = "Step out of the water onto dry land, and sniff there. The light shows the way.";
        var sniff = Teach(new KeyTutorial { key = Controls.Sniff, pressTime = UntilDone }, "SNIFF", Ashore, "G");
        sniff.OnTutorialStart.Add(() =>
        {
            Goal = null;

            // A nose already used on the way would not be ready again for over a minute.
            if (Player.behavior != Behaviors.Sniff)
                Player.canSniff = true;
        });

        // From the middle of a lake the shore can be anywhere: the light shows the nearest, as it shows the way at every step.
        var shore = mark.Parent!.AddChild("Shore");
        sniff.Node.Add(new PlayerWatch(IsOffShore)
        {
            Began =
            {
                () =>
                {
                    if (IslandMap.FirmGroundNear(Player.Node.Position.XZ, Player.boxscale.Z) is { } firm)
                        (shore.Position, Goal) = (Spots.Surface(firm), shore);
                },
            },
        });
        sniff.Node.Add(new PlayerWatch(player => !IsOffShore(player)) { Began = { () => Goal = null } });
        sniff.Node.Add(new Prompt(
            () => !hero.Flies ? (IsAshore(Player) ? Ashore : OutOfTheWater)
                : IsAloft(Player) && IsOffShore(Player) ? "Fly to the light, and hold Ctrl to come down there and sniff."
                : IsAloft(Player) ? "Hold Ctrl to come down onto dry land, and sniff there."
                : IsAshore(Player) ? Ashore
                : "Take off with Space, and come down on dry land to sniff.",
            words => Say(sniff, words)));
        sniff.Node.Add(new Heed<Creature>(Creature.OnDetectYourDeit, nose =>
        {
            if (nose != Player)
                return;

            // A nose works in the shallows too, but the card asked for dry land: it is given back, for the sniff to be made there.
            if (!IsOnDryLand(Player))
            {
                sniff.After(SecondsForMarkers, () => Player.canSniff = true);
                return;
            }

            // The markers come up on the same scent; a nose that finds nothing says so rather than leave the player looking.
            sniff.After(SecondsForMarkers, () =>
            {
                if (PlayerCanvas.Instance is { activeDeit.Count: 0 })
                    Say(sniff, "Nothing to eat is within scent of here. Your nose will find food another time.");
            });
            sniff.After(SecondsToSeeScent, sniff.CompleteTutorial);
        }));
    }

    void TeachFighting()
    {
        bool calls = hero.Weapon == Weapon.None;
        var (how, keys) = hero.Weapon switch
        {
            Weapon.None => ("You have no weapon but your voice. Stand near it and call.", new[] { "T" }),
            Weapon.Tail => ("Get close, look at it and attack: your tail swings round to where you look.", ["Left click"]),
            _ when hero.Flies => ("Land and attack as you move in, or call at it with T.", ["Left click", "T"]),
            _ => ("Get close and attack as you move in.", ["Left click"]),
        };
        string finish = calls ? "Keep calling until it runs. Seeing it off pays cash."
            : hero.Flies ? "Finish it, or call until it runs. Either way pays cash."
            : "Finish it. Every kill pays cash.";
        var wound = Teach(new HealthTutorial(), "AN EGG THIEF!", how, keys);
        var kill = Teach(new KillTutorial(), "AGAIN!", finish, keys);
        if (!calls)
        {
            // A newcomer that charges at it with Shift held only runs round it, and is told why.
            const string SlowDown = "At full speed you swing wide of it. Let go of Shift and come in slowly.";
            foreach (var (step, words) in new (SubTutorial, string)[] { (wound, how), (kill, finish) })
            {
                var wide = step.Node.Add(new WideTurns(() => prey?.Creature));
                step.Node.Add(new Prompt(() => wide.IsCircling ? SlowDown : words, said => Say(step, said)));
            }
        }

        wound.OnTutorialStart.Add(() =>
        {
            // The thief's marker is the one to follow now, not those that the sniff has just put on every meal around.
            PlayerCanvas.Instance?.HideActiveDeits();
            prey = Foe.Spawn(FoeKind.Straggler, hero, Player, PreyDistance + Player.boxscale.Z, safe: true);

            // The lesson's own foe is the newcomer's to beat: a hunter that came by would take the fight and its bounty. And the
            // newcomer's blows are for the thief: one that brushes a bystander in the chase does not start a fight with it.
            prey.Creature.Spare(true);
            Player.aim = prey.Creature;
            (Goal, wound.health, wound.amountCheck, kill.killables) = (prey.Node, prey.Creature, prey.Creature.health, [prey.Creature]);
        });
    }

    void TeachEating()
    {
        var eat = TeachDeed(new DialogueTutorial(), Deeds.IsEating, "EAT", hero.Grazes ? "Stand at a fern or a bush and hold F." : $"{ComeTo} your kill and hold F.", "F");
        if (hero.Grazes)
            eat.OnTutorialStart.Add(() => (mark.Position, Goal) = (Player.main.herbPlantList.MinBy(Player.DistanceTo)!.Position, mark));
        else
            eat.Node.Add(new PlayerWatch(_ => !HasMeal) { Began = { () => ServeMeal(eat) } });

        // A swimmer eats at the surface, where it can breathe as it feeds.
        if (hero.Swims)
        {
            eat.OnTutorialStart.Add(() =>
            {
                if (prey?.Creature is { IsDestroyed: false, isDead: true } kill)
                    Afloat.Lift(kill);
            });
        }

        var last = Teach(new DialogueTutorial(), "YOU ARE READY", "");
        last.OnTutorialStart.Add(() =>
        {
            Goal = null;
            bool sleeps = (Player as SpeciesCreature)?.Rules.Idles.Sleep is not (null or IdleCodes.None);
            Say(last, (sleeps ? "Q sleeps, T calls, " : "T calls, ") + "M opens the map and Esc pauses. Now, about that egg.");
            last.After(SecondsToRead, last.CompleteTutorial);
        });
    }

    /// <summary>The kill, while its body lasts; else whatever has been put down in its place.</summary>
    bool HasMeal => prey?.Creature is { IsDestroyed: false, isDead: true, carcussObject: not null } || meal is { IsDestroyed: false };

    /// <summary>
    /// A meat-eater that saw its foe off, or left its kill until the body was gone, finds a smaller meal where the fight was.
    /// </summary>
    void ServeMeal(SubTutorial eat)
    {
        var near = Spots.SafeAround(Player.Node.Position.XZ, PreyDistance / 2f + Player.boxscale.Z, Player.Yaw, hero.Swims, Player, flies: hero.Flies);

        // What became of the last meal decides the words: a thief that was seen off ran with its catch, a kill was eaten or lost.
        string gone = meal is not null ? "That meal is gone, but another lies near."
            : prey?.Creature.isDead == true ? "Your kill is gone, but a smaller one lies near."
            : "The thief dropped its catch as it ran.";
        meal = Catch.Drop(Player, Spots.Surface(near) + Vector3.Up * (hero.Swims ? -2f : 1f), atSea: hero.Swims);
        if (hero.Swims)
            Afloat.Lift(meal);
        Goal = meal.Node;
        Say(eat, $"{gone} {ComeTo} it and hold F.");
    }

    /// <summary>How this body gets to its meal.</summary>
    string ComeTo => hero.Swims ? "Swim up to" : hero.Flies ? "Land by" : "Stand over";

    /// <summary>A card that passes once its deed has been done for long enough.</summary>
    T TeachDeed<T>(T step, Func<Creature, bool> deed, string title, string text, params string[] keys) where T : SubTutorial
    {
        Teach(step, title, text, keys);
        step.Node.Add(new Practice(deed, step is KeyTutorial ? 0f : SecondsOfFeeding) { Done = { step.CompleteTutorial } });
        return step;
    }

    T Teach<T>(T step, string title, string text, params string[] keys) where T : SubTutorial
    {
        tutorial.AddStep(step, SecondsBetweenSteps).OnTutorialComplete.Add(() => speaker.PlayOneShot(Sounds.Named("Pickup")));
        var card = step.Node.AddPlate("Card").At(Align.Bottom, 0f, 112f, 620f, 88f);
        card.Add(new KeptClear());
        var heading = card.AddRow("Heading", Theme.Tiny, gather: 0f).Along(Align.Top, 30f, 13f, Theme.Large);
        heading.AddWords(title + " ", TextStyle.Heading with { Colour = Theme.Amber });
        Array.ForEach(keys, key => heading.AddKeyCap(key));
        var words = card.AddText("", TextStyle.Body, Align.Left, name: "Words");
        words.Node.Along(Align.Bottom, 30f, 12f, Theme.Large);
        words.Node.Add(new CardWords(words)).Meant = text;

        card.AddClickable("SkipTutorial", tutorial.CompleteTutorial, Key.Enter, face =>
        {
            var row = face.AddRow("Hint");
            row.AddKeyCap("Enter");
            row.AddWords("Skip tutorial", TextStyle.Note);
        }).At(Align.TopRight, -Theme.Medium, -13f, 152f, 30f);
        return step;
    }

    /// <summary>Changes what a card says, for a body or a turn of events that its first words did not foresee.</summary>
    static void Say(SubTutorial step, string text) => step.Node.FindBelow("Words")!.Require<CardWords>().Meant = text;
}
