/*
 * Registers a console command that plays the story once per chosen species, each in a game of its
 * own, and turns the count of unfinished runs into the exit code.
 */
using System.CommandLine;
using Verdanholm.Game.Profile;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Workshop.Story;

/// <summary>The <c>story</c> verb: a bot plays the story from end to end as each of some species.</summary>
public static class StoryVerb
{
    public static Command Create()
    {
        var species = new Argument<Dinos[]>("species") { Description = "Playable species; all of them when none is named" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var diary = new Option<bool>("--diary") { Description = "Tell how each objective went" };
        var command = new Command("story", "Plays the story to its end, by the player's inputs alone") { species, seed, diary };
        command.SetAction(line =>
        {
            var chosen = line.GetValue(species) is { Length: > 0 } named ? named : Enum.GetValues<Dinos>();
            // Count has to play every species to get its number, so one failure does not keep the
            // rest from their turn.
            int failures = chosen.Count(one => !Play(one, line.GetValue(seed), line.GetValue(diary)));
            return failures == 0 ? ExitCodes.Passed : ExitCodes.Failed;
        });
        return command;
    }

    static bool Play(Dinos species, int seed, bool diary)
    {
        // The island must be started before the bot is made, whose constructor reads the current
        // quest and the player.
        using var game = new ScriptedGame(new PlaySettings { Stage = new StageOptions { Seed = seed } }).Play($"start island {species}");
        var bot = new StoryBot(game) { Diary = diary ? Console.Out : TextWriter.Null };
        bool finished = bot.Play();
        // Summary is empty until Play has returned.
        Console.WriteLine($"{species,-20}{bot.Summary}");
        return finished;
    }
}
