/*
 * Gathers the workshop's verbs under one root command, parses the arguments, and runs the chosen
 * verb, whose result becomes the exit code.
 */
using System.CommandLine;
using Verdanholm.Workshop;
using Verdanholm.Workshop.Audio;
using Verdanholm.Workshop.Benchmarks;
using Verdanholm.Workshop.Checks;
using Verdanholm.Workshop.Land;
using Verdanholm.Workshop.Lens;
using Verdanholm.Workshop.Scripting;
using Verdanholm.Workshop.Sheets;
using Verdanholm.Workshop.Story;
using Verdanholm.Workshop.Wildlife;
using Verdanholm.Workshop.Stress;

var workshop = new RootCommand("The developer's bench: it drives the real game with the real content.")
{
    RunVerb.Create(),
    CheckVerb.Create(),
    BenchVerb.Create(),
    Soak.Create(),
    StoryVerb.Create(),
    TutorialVerb.Create(),
    SheetVerb.Create(),
    EffectsVerb.Create(),
    TerrainVerb.Create(),
    RiverVerb.Create(),
    SoundsVerb.Create(),
    StressVerb.Create(),
};

var line = workshop.Parse(args);
// Only the first error is reported. Returning here keeps a verb from running on arguments that did
// not parse, and gives the shell exit code 2.
if (line.Errors is [var error, ..])
{
    // On standard error and in one line, for standard output is the scripts' own.
    Console.Error.WriteLine($"{error.Message} Try --help.");
    return ExitCodes.BadUsage;
}

return line.Invoke();
