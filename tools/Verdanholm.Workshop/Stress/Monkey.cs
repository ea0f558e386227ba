/*
 * Drives one game with random input for a set stretch of game time and fails if a script error
 * comes up or the menu cannot be found again. Run loops over Act, which makes one random move and
 * lets the game run on a little, and calls FindTheMenu at intervals. Both log through Remember,
 * whose short trail is added to the error message. The local functions share Run's counters, dice
 * and clock, and the seed goes to the dice and the stage alike.
 */
using Verdanholm.Engine.Input;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Workshop.Stress;

/// <summary>
/// Plays by seeded chance from the first run on: clicks on whatever can be clicked, keys held and let go, sticks pushed,
/// the window resized and its focus lost. Now and then it must find its way back to the menu, as a player would.
/// </summary>
public static class Monkey
{
    const float MinutesBetweenWaysHome = 5f;
    const float LongestWayHomeSeconds = 120f;
    const int ActionsRemembered = 24;

    static readonly Key[] Keys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.Space, Key.Ctrl, Key.Mouse0, Key.Mouse1, Key.Mouse2,
        Key.E, Key.T, Key.G, Key.F, Key.Q, Key.R, Key.M, Key.V, Key.X, Key.Escape, Key.Enter, Key.Alt, Key.Tab,
    ];

    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1920, 1080), (1024, 768), (2560, 1080), (800, 600), (3840, 2160)];

    /// <summary>What a player looking for the menu would press, in the order they would look for it.</summary>
    static readonly string[] WaysHome =
    [
        "MainMenu", "LeaveIsland", "GiveUp", "ResultContinue", "FailureContinue", "AdClose", "SkipPrologue", "SkipCutscene",
        "SkipTutorial", "TutorialNext", "ConsentAccept", "OfferClose", "PutMapAway", "Resume", "Back", "Begin",
    ];

    public static string Run(int gameMinutes, int seed)
    {
        var dice = new Dice(seed);
        var recent = new Queue<string>();
        var clicked = new HashSet<string>();
        using var game = new ScriptedGame(new PlaySettings { Stage = new StageOptions { Seed = seed } });
        game.Boot();
        (int clicks, int keys, int restarts, int waysHome, int sceneChanges) = (0, 0, 0, 0, 0);
        string lastScene = "";
        double nextWayHome = MinutesBetweenWaysHome * 60.0;

        // The clock of each game starts again at a restart; these are the seconds of the games before.
        double earlier = 0.0;
        try
        {
            while (Played() < gameMinutes * 60.0)
            {
                // The time so far must be banked before Boot sets the clock back: a quit at 130 s
                // makes earlier 130, and Played goes on from there instead of falling to 0.
                if (game.Stage.QuitRequested)
                {
                    Remember("quit, and start again");
                    earlier = Played();
                    game.Boot();
                    restarts++;
                }

                Act();
                // Counts changes and not distinct scenes: menu, island, menu makes three, the
                // first included because lastScene starts empty.
                if (CustomSceneManager.instance?.currentScene is { } scene && scene != lastScene)
                    (lastScene, sceneChanges) = (scene, sceneChanges + 1);

                if (Played() >= nextWayHome)
                {
                    FindTheMenu();
                    waysHome++;
                    // Counted from the moment the menu was found, so a search due at 300 s that
                    // ends at 340 s puts the next at 640 s.
                    nextWayHome = Played() + MinutesBetweenWaysHome * 60.0;
                }
            }
        }
        catch (ScriptException failure)
        {
            throw new InvalidOperationException($"{failure.Message}\nafter these, the latest last:\n  {string.Join("\n  ", recent)}");
        }

        return $"{gameMinutes:0} game minutes: {clicks} clicks on {clicked.Count} different controls, {keys} keys, {sceneChanges} scenes, "
            + $"{restarts} restarts, found the menu {waysHome} times; no exception escaped";

        void Act()
        {
            var stage = game.Stage;
            // Out of twenty draws, nine click a control, five work a key, three push an axis, and
            // one each resizes, toggles focus or clicks a random point. When nothing can be
            // clicked, the guard fails and the first nine fall through to the key case.
            switch (dice.Range(0, 20))
            {
                case < 9 when Clicks.Reachable(stage).ToList() is { Count: > 0 } controls:
                    var box = dice.Pick(controls);
                    Remember($"click {box.Node.Name}");
                    clicked.Add(box.Node.Name);
                    Clicks.ClickAt(game, box.ScreenRect.Centre);
                    clicks++;
                    break;
                case < 14:
                    var key = dice.Pick(Keys);
                    // A key already held is let go without a draw, so none stays down once it is
                    // picked again; a free key is pressed seven times in ten.
                    bool down = !stage.Input.IsHeld(key) && dice.Chance(0.7f);
                    Remember($"{(down ? "hold" : "release")} {key}");
                    stage.Input.SetKey(key, down);
                    keys++;
                    break;
                case < 17:
                    var axis = (Axis)dice.Range(0, 4);
                    // An exact zero would hardly ever come out of the range, so letting the stick
                    // go gets a chance of its own.
                    float value = dice.Chance(0.3f) ? 0f : dice.Range(-1f, 1f);
                    Remember($"axis {axis} {value:0.00}");
                    stage.Input.SetAxis(axis, value);
                    break;
                case 17:
                    var (width, height) = dice.Pick(Sizes);
                    Remember($"resize {width}x{height}");
                    (stage.Display.Width, stage.Display.Height) = (width, height);
                    break;
                case 18:
                    Remember($"focus {(stage.Display.Focused ? "off" : "on")}");
                    stage.Display.Focused = !stage.Display.Focused;
                    break;
                default:
                    var point = new Vector2(dice.Range(0f, stage.Display.Width), dice.Range(0f, stage.Display.Height));
                    Remember($"click at {point:F0}");
                    Clicks.ClickAt(game, point);
                    break;
            }

            // Besides letting the action take effect, this moves the clock on which the loop in
            // Run ends.
            game.Wait(dice.Range(0.05f, 1.5f));
        }

        void FindTheMenu()
        {
            Remember("look for the menu");
            // Random play may have left keys down or the window without focus, and either could
            // spoil the search.
            game.Stage.Input.ReleaseAll();
            game.Stage.Display.Focused = true;
            // The condition does the work itself: each call makes one attempt, gives the game a
            // second to respond and looks again.
            bool home = game.WaitUntil(() =>
            {
                if (AtTheMenu())
                    return true;
                // The order of WaysHome decides, not the order on screen: with both Resume and
                // MainMenu in reach, MainMenu is clicked. With none in reach Escape is tapped, but
                // not while a scene is changing.
                if (WaysHome.Select(name => Clicks.Reachable(game.Stage).FirstOrDefault(box => box.Node.Name == name)).OfType<Box>().FirstOrDefault() is { } way)
                    Clicks.ClickAt(game, way.ScreenRect.Centre);
                else if (CustomSceneManager.instance is not { IsChanging: true })
                    game.Stage.Input.Tap(Key.Escape);
                game.Wait(1f);
                return AtTheMenu();
            }, LongestWayHomeSeconds);
            // Thrown as a ScriptException so that Run's catch adds the trail of recent actions.
            if (!home)
                throw ScriptException.Failed($"no way back to the menu within {LongestWayHomeSeconds} s, from {CustomSceneManager.instance?.currentScene}");
        }

        double Played() => earlier + game.Stage.Time.UnscaledNow;

        bool AtTheMenu() => CustomSceneManager.instance is { IsChanging: false, currentScene: SceneNames.MainMenu };

        void Remember(string action)
        {
            recent.Enqueue($"{Played(),8:F1} s  {action}");
            if (recent.Count > ActionsRemembered)
                recent.Dequeue();
        }
    }
}
