using System.CommandLine;
using Verdanholm.Game.Species;

namespace Verdanholm.Workshop.Checks;

/// <summary>The <c>check</c> verb: everything that the rules name must exist, and every state must have a way in and a way out.</summary>
static class CheckVerb
{
    public static Command Create()
    {
        var command = new Command("check", "Lints the content against the rules");
        command.SetAction(_ => Run(Console.Out));
        return command;
    }

    static int Run(TextWriter output)
    {
        (string Name, Func<IEnumerable<string>> Problems)[] checks =
        [
            ("controllers", () => ForEachSpecies(kind => ControllerCheck.Problems(kind))),
            ("creatures", () => ForEachSpecies(CreatureCheck.Problems)),
            ("sounds", () => ForEachSpecies(CreatureCheck.SoundProblems)),
            ("resources", SceneCheck.ResourceProblems),
            ("scenes", SceneCheck.Problems),
        ];

        int total = 0;
        foreach (var (name, problems) in checks)
        {
            var found = Gather(problems);
            output.WriteLine($"{name}: {(found.Count == 0 ? "ok" : $"{found.Count} wrong")}");
            found.ForEach(problem => output.WriteLine($"  {problem}"));
            total += found.Count;
        }

        return total == 0 ? ExitCodes.Passed : ExitCodes.Failed;
    }

    static IEnumerable<string> ForEachSpecies(Func<SpeciesKind, IEnumerable<string>> problems) =>
        SpeciesKind.All.AsParallel().AsOrdered()
            .SelectMany(kind => Gather(() => problems(kind)).Select(problem => $"{kind.Name}: {problem}"));

    /// <summary>Content that cannot even be built is one more problem, and must not hide the others.</summary>
    static List<string> Gather(Func<IEnumerable<string>> problems)
    {
        var found = new List<string>();
        try
        {
            found.AddRange(problems());
        }
        catch (Exception fault)
        {
            found.Add($"{fault.Message} {fault.StackTrace?.Split('\n')[0].Trim()}");
        }

        return found;
    }
}
