/*
 * Tests the script language itself through ScriptedGame: how bad lines are reported, how arguments
 * become method parameters, and how paths are read, written and printed. Failures arrive as a
 * ScriptException carrying an exit code and a message that starts with the line's place. The other
 * tests play a short script and compare the game's state or the captured output.
 */
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Flow;
using Verdanholm.Workshop;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests;

/// <summary>Every scenario leans on the script language, so it has to be able to fail.</summary>
public sealed class ScriptTests
{
    /// <summary>
    /// BadUsage is for lines that cannot be understood or carried out as given, such as a picture
    /// without a window. Failed is for well-formed lines whose outcome did not come about.
    /// </summary>
    [Theory]
    [InlineData("jump", ExitCodes.BadUsage, "found 'jump'")]
    [InlineData("wait soon", ExitCodes.BadUsage, "expected seconds")]
    [InlineData("wait 1 2", ExitCodes.BadUsage, "the end of the line")]
    [InlineData("press F13", ExitCodes.BadUsage, "found 'F13'")]
    [InlineData("until time > 1", ExitCodes.BadUsage, "expected within")]
    [InlineData("print DataHandler.nothing", ExitCodes.BadUsage, "a member of DataHandler")]
    [InlineData("set DataHandler.gameInit 3", ExitCodes.BadUsage, "expected a Boolean")]
    [InlineData("call DataHandler.SetData cash", ExitCodes.BadUsage, "SetData(String, Int32)")]
    [InlineData("shot a.png", ExitCodes.BadUsage, "--window")]
    [InlineData("expect DataHandler.data.version > 1", ExitCodes.Failed, "but it is 1")]
    [InlineData("until time > 2 within 1", ExitCodes.Failed, "within 1 s")]
    [InlineData("call CustomSceneManager.LoadSceneAsync Nowhere Story", ExitCodes.Failed, "no scene named")]
    public void ABadLineIsNamedWithWhatWasExpected(string line, int exitCode, string message)
    {
        using var game = new ScriptedGame();

        // The tested line is the third, so the comment line has to count for the reported position
        // to be right.
        var problem = Assert.Throws<ScriptException>(() => game.Play($"start boot\n# a comment\n{line}"));

        Assert.Equal(exitCode, problem.ExitCode);
        Assert.StartsWith("script:3: ", problem.Message);
        Assert.Contains(message, problem.Message);
    }

    [Fact]
    public void ACompoundArgumentCanBeGivenMemberByMember()
    {
        // The last three numbers of the spawn, 40 70 25, fill one position member by member, which
        // is why z is expected to be 25.
        using var game = new ScriptedGame().Play("""
            start field Rap
            call Manager.SpawnCreature 1 false 0.5 100 false 2 3 true 40 70 25
            expect Manager.creaturesList[1].position.z == 25
            call player.AnmIdles 3 11 12 13 14
            """);

        // The leading 3 picks the third of the four values after it: 11, 12, 13.
        Assert.Equal(13, GameManager.Instance!.playerController!.anm.GetInt(AnimParams.Idle));
    }

    [Fact]
    public void PathsReadAndWriteAndPrintInvariantly()
    {
        // With "; " as the line ending, the whole output can be compared as one string.
        var output = new StringWriter { NewLine = "; " };
        using var game = new ScriptedGame(new PlaySettings { Output = output }).Play("""
            start boot
            set SoundManager.position.y 0.25   # a field of a struct behind a property
            set DataHandler.data.player.playerName "Ada #1"
            print SoundManager.position.y
            print DataHandler.data.player.playerName
            print DataHandler.unsaved
            print DataHandler.currentSession
            print DataHandler.data.dinos[7].dinoName
            """);

        // The # inside quotes belongs to the name, whereas the one after 0.25 starts a comment.
        // Booleans print in lower case and a missing value prints as null, while set lines print
        // nothing.
        Assert.Equal(
            "SoundManager.position.y = 0.25; DataHandler.data.player.playerName = Ada #1; DataHandler.unsaved = false; "
            + "DataHandler.currentSession = Loading; DataHandler.data.dinos[7].dinoName = null; ",
            output.ToString());
    }
}
