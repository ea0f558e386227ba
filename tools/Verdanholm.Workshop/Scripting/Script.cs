/*
 * Turns script text into a list of actions and runs them in order on a game. Parse needs no game:
 * Commands.Parse checks the words and returns the action that Play later calls. Both work through
 * AtLine, which puts the script's name and line on whatever goes wrong.
 */
namespace Verdanholm.Workshop.Scripting;

/// <summary>A play script. All of it is parsed before any of it runs, so a slip on the last line costs no waiting.</summary>
public sealed class Script
{
    readonly string name;
    readonly List<(int Line, Action<ScriptedGame> Run)> steps = [];

    Script(string name) => this.name = name;

    public static Script Load(string path)
    {
        try
        {
            return Parse(path, File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw ScriptException.BadLine($"{path}: expected a readable script: {exception.Message}");
        }
    }

    public static Script Parse(string name, string text)
    {
        var script = new Script(name);
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = new Words(line);
            // Blank lines add no step but still count, so reported numbers match the file.
            if (words.Any)
                script.AtLine(index + 1, () => script.steps.Add((index + 1, Commands.Parse(words))));
        }

        return script;
    }

    public void Play(ScriptedGame game)
    {
        foreach (var (line, run) in steps)
        {
            AtLine(line, () =>
            {
                run(game);
                // A step may cause a fault without running a frame; checking here pins it on this
                // line.
                game.FailOnFault();
            });
        }
    }

    void AtLine(int line, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            // A ScriptException keeps its exit code. Another exception becomes a failure, reported
            // by its innermost cause, since reflection wraps what a called method throws.
            throw (exception as ScriptException ?? ScriptException.Failed(exception.GetBaseException().ToString())).At(name, line);
        }
    }
}
