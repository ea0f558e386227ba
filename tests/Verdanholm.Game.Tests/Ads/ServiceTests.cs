/*
 * Boots the game on in-memory files and an in-memory log, then judges the services by what they
 * leave in both. A second "start boot" within a test is a restart on the same files, which is how
 * answers, configuration and reminders are shown to outlast a run. The test framework makes a new
 * instance for each case, so no case sees the files of another.
 */
using System.Text;
using System.Text.Json;
using Verdanholm.Engine.Services;
using Verdanholm.Engine.Storage;
using Verdanholm.Game.Ads;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests.Ads;

/// <summary>Consent, analytics, remote configuration and notifications, through their files.</summary>
public sealed class ServiceTests
{
    readonly MemoryFiles files = new();
    readonly MemoryLog log = new();

    /// <summary>
    /// After a yes, the event logged before the answer is written too, ahead of the later ones.
    /// LogEventLevel without parameters records "Level" as "Level_1.0.0", while "bounty", which has
    /// a parameter, keeps its plain name.
    /// </summary>
    [Theory]
    [InlineData("ConsentAccept", """{"name":"early"}""" + "\n" + """{"name":"Level_1.0.0"}""" + "\n" + """{"name":"bounty","cash":7}""" + "\n")]
    [InlineData("ConsentRefuse", "")]
    public void ConsentIsAskedOnceAndNothingIsRecordedBeforeAYesOrAfterANo(string answer, string record)
    {
        using var game = Boot();
        AnalyticsManager.Instance.LogCustomEvent("early");
        Assert.False(files.Names.Contains(FileAnalytics.FileName), "nothing is written before the player has answered");

        game.Play($"click {answer}\nwait 0.1\nstart boot\nwait 0.2");
        Assert.Null(game.Stage.Scenes.FindNode("Consent"));
        AnalyticsManager.Instance.LogEventLevel("Level");
        AnalyticsManager.Instance.LogEventLevel("bounty", [new EventParameter("cash", 7)]);

        // A file that was never created counts as an empty record.
        Assert.Equal(record, files.Names.Contains(FileAnalytics.FileName) ? TextOf(FileAnalytics.FileName) : "");
    }

    [Fact]
    public void TheAnalyticsRecordStaysBounded()
    {
        using var game = Boot().Play("click ConsentAccept");
        // Offers 1.2 million characters of event names. The sum below takes in every file whose
        // name starts with "analytics", so a record split over several files is still measured
        // whole.
        for (int i = 0; i < 300; i++)
            AnalyticsManager.Instance.LogCustomEvent(new string('x', 4000));
        AnalyticsManager.Instance.LogCustomEvent("latest");

        // The bound drops the oldest events, never the newest.
        Assert.InRange(files.Names.Where(name => name.StartsWith("analytics")).Sum(name => files.Read(name).Length), 1, 2.1 * FileAnalytics.FullSize);
        Assert.EndsWith("""{"name":"latest"}""" + "\n", TextOf(FileAnalytics.FileName));
        // The leading "12 " is dropped, while the later space and the "!" each become an
        // underscore.
        Assert.Equal("Level_Two_", AnalyticsManager.Filter("12 Level Two!"));
    }

    [Fact]
    public void ConfigurationIsCreatedThenFollowsEditsAndSurvivesABadOne()
    {
        using var game = Boot();
        // Period falls back on 120, so 600 shows that a configured value was found on the first
        // start.
        Assert.Equal(600, Period());

        game.Play("file remote_config.json {'show_ingame_interstitial_time': 45}\nwait 1");
        Assert.Equal(45, Period());
        // try_dino is not in the edited file, yet it is listed: a key that disappears counts as
        // updated.
        Assert.True(log.Contains("Updated keys: show_ingame_interstitial_time, try_dino"));

        // Saved again as it was, the file brings no update.
        game.Play("file remote_config.json {'show_ingame_interstitial_time':45}\nwait 1");
        // The text differs by one space, so it is the values that are compared.
        Assert.Single(log.Lines, line => line.Message.StartsWith("Updated keys"));

        game.Play("file remote_config.json {'a': tru}\nwait 1");
        // A malformed edit leaves the running game with the last good values.
        Assert.Equal(45, Period());

        game.Play("start boot\nwait 1");
        // After a restart there are no earlier values to keep, so the caller's fallback of 120
        // applies. Column 10 is the closing brace, where "tru" breaks off, and the player's file
        // is left as it was.
        Assert.Equal(120, Period());
        Assert.True(log.Contains("remote_config.json in the data folder is malformed at line 1, column 10: "));
        Assert.Equal("""{"a": tru}""", TextOf(FileRemoteConfig.FileName));

        game.Play("file remote_config.json {'show_ingame_interstitial_time': 45}\nwait 1");
        Assert.Equal(45, Period());

        static long Period() => RemoteConfig.Instance.GetRemoteConfigLong("show_ingame_interstitial_time", 120);
    }

    [Fact]
    public void AFailedActivationIsNotLoggedAsASuccess()
    {
        // Fetch succeeds here and Activate answers "broken", so the success message would be wrong
        // although the download went well.
        using var game = Boot(stage => stage.Services.Set<IRemoteConfigClient>(new BrokenServices()));

        Assert.True(log.Contains("Error activating Remote Config values: broken"));
        Assert.False(log.Contains("fetched and activated"));
    }

    [Fact]
    public void RemindersWaitWhileThePlayerIsAwayAndGoWhenTheyReturn()
    {
        using var game = Boot().Play("focus off");
        Assert.Equal(5, Pending());

        // Moving the clock makes one of the five reminders due: it is logged once and leaves the
        // file, and the other four stay.
        game.Play("clock 7300\nwait 0.1");
        Assert.Equal(4, Pending());
        Assert.Single(log.Lines, line => line.Message.StartsWith("Notification: "));

        game.Play("focus on");
        Assert.Equal(0, Pending());

        int Pending() => JsonDocument.Parse(TextOf(FileNotifications.FileName)).RootElement.GetArrayLength();
    }

    [Fact]
    public void AReminderThatFellDueWhileTheGameWasClosedIsDropped()
    {
        // The window starts without focus, because a return to the game also clears the list and
        // would hide whether the start dropped the stale entry.
        using var game = Boot(stage => stage.Display.Focused = false).Play("""
            file notifications.json [{'due': '2026-03-10T11:00:00Z', 'notification': {'title': 'Stale', 'text': 'Long gone'}}]
            start boot
            wait 0.1
            """);

        Assert.DoesNotContain(log.Lines, line => line.Message.StartsWith("Notification: "));
        Assert.Equal("[]", TextOf(FileNotifications.FileName));
    }

    string TextOf(string name) => Encoding.UTF8.GetString(files.Read(name));

    ScriptedGame Boot(Action<Stage>? arrange = null) =>
        new ScriptedGame(new PlaySettings { Files = files, Stage = new StageOptions { Log = log }, BeforeBoot = arrange }).Play("start boot\nwait 0.2");
}
