/*
 * Maps each command word of a script to a parser that reads the rest of its line and returns an
 * action on the game. Parse picks the parser and checks that no words are left over. Reading and
 * running are separate: arguments are checked while the line is read, and the game is touched only
 * when the returned action runs. Most entries join the two halves through With, while longer
 * commands have a method of their own.
 */
using System.Text;
using Verdanholm.Engine.Input;

namespace Verdanholm.Workshop.Scripting;

/// <summary>The script language. Each command reads its words, and returns what it will do to the game.</summary>
static class Commands
{
    /// <summary>Game seconds without a physics step after which none is coming.</summary>
    const float StepPatience = 5f;

    /// <summary>
    /// For "wait 2", the entry reads 2 as a number of at least 0, and returns an action that calls
    /// game.Wait(2). A parser must take its words in the order they are written, since reading one
    /// moves on to the next.
    /// </summary>
    static readonly Dictionary<string, Func<Words, Action<ScriptedGame>>> Table = new()
    {
        ["start"] = Starts.Parse,
        ["wait"] = words => With(words.Number("seconds", least: 0f), (game, seconds) => game.Wait(seconds)),
        ["steps"] = words => With(words.Count("a number of steps"), RunSteps),
        ["hold"] = words => With(words.OneOf<Key>(), (game, key) => game.Stage.Input.SetKey(key, true)),
        ["release"] = words => With(words.OneOf<Key>(), (game, key) => game.Stage.Input.SetKey(key, false)),
        ["press"] = words => With(words.OneOf<Key>(), (game, key) => game.Stage.Input.Tap(key)),
        ["axis"] = words => With((words.OneOf<Axis>(), words.Number("a value")), (game, to) => game.Stage.Input.SetAxis(to.Item1, to.Item2)),
        ["click"] = words => With(words.Text("the name of an object"), Clicks.Click),
        ["focus"] = words => With(words.OneOf(["on", "off"]), (game, state) => game.Stage.Display.Focused = state == "on"),
        ["clock"] = words => With(words.Precise("seconds"), (game, seconds) => game.Clock.Move(seconds)),
        ["file"] = WriteFile,
        ["services"] = words => With(words.OneOf(["broken", "local"]), (game, kind) => game.ServicesBroken = kind == "broken"),
        ["spawn"] = Spawns.Parse,
        ["warp"] = Warps.Parse,
        ["walk"] = Walks.Walk,
        ["fight"] = Walks.Fight,
        ["set"] = words => With((Path(words), words.Text("a value")), (game, to) => to.Item1.Write(game, to.Item2)),
        ["call"] = words => With((Path(words), words.Rest()), (game, call) => call.Item1.Call(game, call.Item2)),
        ["print"] = words => With(Path(words), (game, path) => game.Settings.Output.WriteLine($"{path} = {Values.Format(path.Read(game))}")),
        ["expect"] = words => With(new Comparison(words), (game, comparison) => comparison.Demand(game, withinSeconds: 0f)),
        ["until"] = Until,
        ["shot"] = words => With(words.Next("a PNG file"), Shoot),
    };

    public static Action<ScriptedGame> Parse(Words words)
    {
        var command = Table[words.OneOf(Table.Keys)](words);
        // Has to come after the command's parser has taken its words, so that what is left over is
        // an error and not silently ignored.
        words.End();
        return command;
    }

    /// <summary>Binds arguments, which are read now, to an action that runs later.</summary>
    public static Action<ScriptedGame> With<T>(T arguments, Action<ScriptedGame, T> action) => game => action(game, arguments);

    /// <summary>
    /// Hides System.IO.Path within this class, which is why that one is written out in full below.
    /// </summary>
    static MemberPath Path(Words words) => MemberPath.Parse(words.Next("a path"));

    static Action<ScriptedGame> Until(Words words)
    {
        // The two words held back from the value are "within" and its number. Without that, the
        // value's text would swallow them and the keyword would be missing.
        var comparison = new Comparison(words, wordsAfter: 2);
        words.Keyword("within");
        return With(words.Number("seconds", least: 0f), comparison.Demand);
    }

    /// <summary><c>file NAME TEXT</c> writes a file of the data folder, with ' standing for a double quote.</summary>
    static Action<ScriptedGame> WriteFile(Words words)
    {
        string name = words.Next("a file name");
        // A name with a folder in it is refused: "saves/a.json" has the file name "a.json", which
        // differs.
        if (name != System.IO.Path.GetFileName(name))
            throw ScriptException.BadLine($"expected a plain file name, found '{name}'");
        // {'cash':5} is written as {"cash":5}. Each single quote is replaced, so the text cannot
        // hold an apostrophe.
        byte[] content = Encoding.UTF8.GetBytes(words.Text("the file's text").Replace('\'', '"'));
        return game => game.Settings.Files.Write(name, content);
    }

    static void RunSteps(ScriptedGame game, int count)
    {
        var time = game.Stage.Time;
        // From a step count of 100, "steps 3" goes on until the count is at least 103. A count of
        // 0 returns at once.
        for (long last = time.StepCount + count; time.StepCount < last;)
        {
            long done = time.StepCount;
            // The patience starts afresh for each wait, so a long run of steps may take far more
            // than 5 seconds in all, and only a standstill fails.
            game.Await(() => time.StepCount > done, StepPatience, "a physics step (is the game paused?)");
        }
    }

    static void Shoot(ScriptedGame game, string file)
    {
        // Whether there is a window is known only from the running game's settings, so this
        // complaint comes when the command runs, not when it is read.
        var window = game.Settings.Window ?? throw ScriptException.BadLine("expected --window, which shot needs");
        // Made absolute first, for a bare file name has no folder that could be created.
        string path = System.IO.Path.GetFullPath(file);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);

        // Reflections and shadows lean on the frame before.
        window.Draw(game.Stage);
        window.Photograph(game.Stage, path);
    }
}
