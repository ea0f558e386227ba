using System.CommandLine;
using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Story;
using Verdanholm.Engine.Diagnostics;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Workshop.Story;

/// <summary>
/// The <c>tutorial</c> verb: a newcomer plays the island's tutorial by its cards, as each of some species and on each of some
/// seeds, and the runs that died or stuck are told apart from those that finished.
/// </summary>
public static class TutorialVerb
{
    public static Command Create()
    {
        var species = new Argument<Dinos[]>("species") { Description = "Playable species; all of them when none is named" };
        var seed = new Option<int>("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds, from the first on", DefaultValueFactory = _ => 1 };
        var jobs = new Option<int>("--jobs") { Description = "Games played at once", DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount * 3 / 4) };
        var diary = new Option<bool>("--diary") { Description = "Tell what the player and its foe are doing every two seconds; plays one game at a time" };
        var pace = new Option<Pace>("--pace") { Description = "bot: each card done at once; person: reading, looking round and straying as people do", DefaultValueFactory = _ => Pace.Bot };
        var command = new Command("tutorial", "Plays the island's tutorial as a newcomer, by the player's inputs alone") { species, seed, seeds, jobs, diary, pace };
        command.SetAction(line =>
        {
            var chosen = line.GetValue(species) is { Length: > 0 } named ? named : Enum.GetValues<Dinos>();
            if (line.GetValue(seeds) < 1 || line.GetValue(jobs) < 1)
            {
                Console.Error.WriteLine("--seeds and --jobs take a whole number from 1 up.");
                return ExitCodes.BadUsage;
            }

            var runs = chosen.SelectMany(one => Enumerable.Range(line.GetValue(seed), line.GetValue(seeds)).Select(n => (Species: one, Seed: n))).ToList();
            var ends = PlayAll(runs, line.GetValue(pace), line.GetValue(diary) ? 1 : line.GetValue(jobs), line.GetValue(diary) ? Console.Out : TextWriter.Null);
            Report(ends);
            return ends.All(end => end.IsWhole) ? ExitCodes.Passed : ExitCodes.Failed;
        });
        return command;
    }

    /// <summary>How one run went, and which of its lessons were learnt by doing them.</summary>
    public sealed record Run(Dinos Species, int Seed, TutorialEnd End, string Step, int WildBites, int UnsafeGround, string Summary)
    {
        public double Seconds { get; init; }
        public int ProvokedBites { get; init; }

        /// <summary>Null where the body has no such lesson.</summary>
        public bool? Drank { get; init; }

        public bool? Ate { get; init; }
        public bool? WasPaid { get; init; }

        /// <summary>From the thief's card until it was killed or driven off; null where it never was.</summary>
        public double? ThiefSeconds { get; init; }

        /// <summary>A card told it that at a run it only circled the thief.</summary>
        public bool ToldToSlowDown { get; init; }

        /// <summary>Health lost to anything but its foe and the water, by cause.</summary>
        public IReadOnlyDictionary<string, float> Harm { get; init; } = new Dictionary<string, float>();

        /// <summary>Finished unbitten and unharmed, with every lesson done.</summary>
        public bool IsWhole => End == TutorialEnd.Finished && WildBites == 0 && Harm.Keys.All(Story.Harm.IsOwnDoing) && Drank != false && Ate != false && WasPaid != false;
    }

    /// <summary>A newcomer just arrived on the island, with the tutorial under way, on a fresh game of the calling thread.</summary>
    public static (ScriptedGame Game, Tutorial Tutorial) Newcomer(Dinos species, int seed)
    {
        const float LongestWaitSeconds = 5f;
        var game = new ScriptedGame(new PlaySettings { Stage = new StageOptions { Seed = seed } }).Play($"start island {species} newcomer");
        var tutorial = game.Stage.Scenes.FindAll<Tutorial>(includeInactive: true).Single(one => one.id == TutorialCatalogue.Island.id);
        game.WaitUntil(() => tutorial.init, LongestWaitSeconds);
        return (game, tutorial);
    }

    /// <summary>Plays one newcomer's tutorial on a fresh game of the calling thread.</summary>
    public static Run Play(Dinos species, int seed, Pace pace = Pace.Bot, TextWriter? diary = null)
    {
        var (game, tutorial) = Newcomer(species, seed);
        using var _ = game;

        // The person's habits have dice of their own, so that the game's draws are the same at either pace.
        var bot = new TutorialBot(game, tutorial, pace, seed * Enum.GetValues<Dinos>().Length + (int)species) { Diary = diary ?? TextWriter.Null };
        bot.Play();
        bool has(Type kind, Func<SubTutorial, bool>? also = null) => tutorial.tutorials.Any(step => step.GetType() == kind && (also?.Invoke(step) ?? true));
        bool drinks = tutorial.tutorials.Count(step => step is DialogueTutorial && step.Node.Get<Practice>() is not null) == 2;

        // The lesson says so in the log whenever it finds no safe ground, and has to send the player into danger.
        var unsafeGround = ((MemoryLog)game.Stage.Options.Log).Lines.Where(line => line.Message.StartsWith("No safe", StringComparison.Ordinal)).ToList();
        unsafeGround.ForEach(line => diary?.WriteLine($"        {line.Message}"));

        // What befell the thief, which the lesson's own figures do not tell.
        foreach (var line in ((MemoryLog)game.Stage.Options.Log).Lines.Where(line => line.Message.Contains("Thief", StringComparison.Ordinal)))
            diary?.WriteLine($"        {line.Message}");
        bool finished = bot.End == TutorialEnd.Finished;
        return new Run(species, seed, bot.End, bot.Step, bot.WildBites.Count, unsafeGround.Count, bot.Summary)
        {
            Seconds = bot.Seconds,
            ThiefSeconds = bot.ThiefSeconds,
            ToldToSlowDown = bot.ToldToSlowDown,
            Harm = bot.Harm.Lost.Where(cause => cause.Key is not (Harm.Foe or Harm.Water)).ToDictionary(),
            ProvokedBites = bot.ProvokedBites,
            Drank = drinks && finished ? bot.Lessons.Drank : null,
            Ate = has(typeof(DialogueTutorial), step => step.Node.Get<Practice>() is not null) && finished ? bot.Lessons.Ate : null,
            WasPaid = has(typeof(KillTutorial)) && finished ? bot.Lessons.WasPaid : null,
        };
    }

    /// <summary>Each game has a thread of its own, for a game belongs to the thread that made it.</summary>
    static List<Run> PlayAll(List<(Dinos Species, int Seed)> runs, Pace pace, int jobs, TextWriter diary)
    {
        var ends = new Run?[runs.Count];
        var gate = new object();
        Parallel.For(0, runs.Count, new ParallelOptions { MaxDegreeOfParallelism = jobs }, i =>
        {
            var (species, seed) = runs[i];
            Run end;
            try
            {
                end = Play(species, seed, pace, diary);
            }
            catch (ScriptException problem)
            {
                end = new Run(species, seed, TutorialEnd.Stuck, "start", 0, 0, problem.Message);
            }

            ends[i] = end;
            lock (gate)
                Console.WriteLine($"{species,-20}seed {seed,-5}{end.Summary}{Unlearnt(end)}");
        });
        return [.. ends.Select(end => end!)];
    }

    static string Unlearnt(Run end)
    {
        string[] missed = [.. new[] { ("no water drunk", end.Drank), ("nothing eaten", end.Ate), ("nothing paid", end.WasPaid) }
            .Where(lesson => lesson.Item2 == false).Select(lesson => lesson.Item1)];
        return (missed.Length > 0 ? $"; {string.Join(", ", missed)}" : "") + (end.ProvokedBites > 0 ? $"; {end.ProvokedBites} bites from animals it attacked" : "")
            + (end.ThiefSeconds is { } thief ? $"; the thief took {Clock(thief)}" : "") + (end.ToldToSlowDown ? ", told to slow down" : "")
            + (end.Harm.Count > 0 ? $"; lost {string.Join(", ", end.Harm.Select(cause => $"{cause.Value:F0} health to {cause.Key}"))}" : "");
    }

    static void Report(List<Run> ends)
    {
        int died = ends.Count(end => end.End == TutorialEnd.Died), stuck = ends.Count(end => end.End == TutorialEnd.Stuck);
        Console.WriteLine();
        Console.WriteLine($"{ends.Count} runs: {ends.Count - died - stuck} finished, {died} died, {stuck} stuck; "
            + $"{ends.Sum(end => end.WildBites)} bites from wild animals that it did not attack, in {ends.Count(end => end.WildBites > 0)} runs; "
            + $"{ends.Sum(end => end.ProvokedBites)} from those that it attacked; "
            + $"{ends.Count(end => end.UnsafeGround > 0)} runs found no safe ground for a step");
        Console.WriteLine($"  lessons done: drank in {Done(ends, end => end.Drank)}, ate in {Done(ends, end => end.Ate)}, "
            + $"paid for the fight in {Done(ends, end => end.WasPaid)}");
        var times = ends.Where(end => end.End == TutorialEnd.Finished).Select(end => end.Seconds).Order().ToList();
        if (times.Count > 0)
            Console.WriteLine($"  a finished tutorial took {Clock(times[times.Count / 2])} in the middle, {Clock(times[^1])} at the longest");
        var thieves = ends.Where(end => end.ThiefSeconds is not null).Select(end => end.ThiefSeconds!.Value).Order().ToList();
        if (thieves.Count > 0)
            Console.WriteLine($"  the thief took {Clock(thieves[thieves.Count / 2])} in the middle, {Clock(thieves[^1])} at the longest");
        Console.WriteLine($"  told that at a run it only circled the thief: {ends.Count(end => end.ToldToSlowDown)} runs");
        var harmed = ends.Where(end => end.Harm.Count > 0).ToList();
        Console.WriteLine($"  health lost to anything but the foe, a fall or a swim: {harmed.Sum(end => end.Harm.Values.Sum()):F0} in {harmed.Count} runs"
            + string.Concat(harmed.SelectMany(end => end.Harm).GroupBy(cause => cause.Key).Select(cause => $"; {cause.Sum(one => one.Value):F0} to {cause.Key}")));
        foreach (var group in ends.Where(end => end.End != TutorialEnd.Finished).GroupBy(end => (end.End, end.Step)).OrderByDescending(group => group.Count()))
            Console.WriteLine($"  {group.Key.End,-6} at step {group.Key.Step}: {group.Count()} ({string.Join(", ", group.Select(end => $"{end.Species} {end.Seed}"))})");
        foreach (var (what, lesson) in new (string, Func<Run, bool?>)[] { ("no water drunk", end => end.Drank), ("nothing eaten", end => end.Ate), ("nothing paid", end => end.WasPaid) })
        {
            var missed = ends.Where(end => lesson(end) == false).ToList();
            if (missed.Count > 0)
                Console.WriteLine($"  {what}: {missed.Count} ({string.Join(", ", missed.GroupBy(end => end.Species).Select(group => $"{group.Key} {group.Count()}"))})");
        }
    }

    /// <summary>Of the finished runs whose body has the lesson.</summary>
    static string Done(List<Run> ends, Func<Run, bool?> lesson) =>
        $"{ends.Count(end => lesson(end) == true)} of {ends.Count(end => lesson(end) is not null)}";

    static string Clock(double seconds) => TimeSpan.FromSeconds(seconds).ToString(@"m\:ss", System.Globalization.CultureInfo.InvariantCulture);
}
