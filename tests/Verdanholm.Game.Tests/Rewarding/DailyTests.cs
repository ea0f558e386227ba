/*
 * Checks the daily rewards calendar and the daily tasks: how days are counted, when a claim is
 * refused, what is saved and how bad files are survived. Most tests move Game.Clock and call
 * Launch, which starts a game on the same files, so that state has to pass through storage. The
 * clock stands at noon UTC on 10 March 2026 until a test moves it. Day counting and the weighted
 * draw are tested directly, without a game.
 */
using System.Text;
using System.Text.Json;
using Dino.DailyTasks;
using Verdanholm.Engine.Storage;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Tests.Profile;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests.Rewarding;

public sealed class DailyTests : MenuGame
{
    /// <summary>
    /// Looked up at each use, so that a test which launches twice does not hold on to the first
    /// game's manager.
    /// </summary>
    static DailyRewardsManager Calendar => DailyRewardsManager.Instance!;

    /// <summary>
    /// With the reset at 4, the minute before 04:00 still belongs to the day before, so 04:00 to
    /// 03:59 the next morning is 0 days. Going back from 10 March 04:00 to 8 March 12:00 gives -2.
    /// The last row starts at the earliest DateTime, where simply subtracting the four hours would
    /// go out of range.
    /// </summary>
    [Theory]
    [InlineData(0, "2026-03-09 23:59", "2026-03-10 00:01", 1)]
    [InlineData(4, "2026-03-09 04:00", "2026-03-10 03:59", 0)]
    [InlineData(4, "2026-03-10 03:59", "2026-03-10 04:00", 1)]
    [InlineData(4, "2026-03-10 04:00", "2026-03-08 12:00", -2)]
    [InlineData(4, "0001-01-01 00:00", "0001-01-01 04:00", 1)]
    public void DaysAreCountedFromResetToReset(int hour, string from, string to, int days) =>
        Assert.Equal(days, new DailyReset(TimeSpan.FromHours(hour)).DaysBetween(DateTime.Parse(from), DateTime.Parse(to)));

    [Fact]
    public void AClaimJustAfterTheResetIsNotUndoneByTheNextCheck()
    {
        Launch();
        Game.Clock.Move(86400);
        Assert.True(Calendar.TryClaim(out _, out _, out _));
        // The wait gives the calendar time for its next regular check, after which the claim must
        // still stand. Cash is the starting 100 plus 100 for the claim.
        Game.Wait(1f);

        Assert.False(Calendar.TryClaim(out _, out _, out string? reason));
        Assert.Equal(("Already claimed", 200), (reason, Cash));
    }

    [Theory]
    [InlineData(120, null)]
    [InlineData(200, "Device clock manipulated")]
    public void AClockSetBackRefusesClaimsUntilTheNextCheck(int seconds, string? refusal)
    {
        Launch();
        // Launch comes first so that the calendar has seen a later time than the one set here. Two
        // minutes back are tolerated and 200 seconds are not; once a second has passed, claims are
        // open again.
        Game.Clock.Move(-seconds);
        Calendar.CanClaim(out string? reason);
        Assert.Equal(refusal, reason);

        Game.Wait(1f);
        Assert.True(Calendar.CanClaim(out _));
    }

    [Theory]
    [InlineData("daily_tasks.json", "not json", "[DailyTaskManager] Failed to load save: ")]
    [InlineData("daily_tasks.json", "null", "[DailyTaskManager] Failed to load save: ")]
    [InlineData("daily_tasks.json", "{'yyyymmdd':'20260310','tasks':[null]}", "[DailyTaskManager] Failed to load save: ")]
    [InlineData("daily_tasks.json", "{'yyyymmdd':'20260310','tasks':[{'type':99,'target':0,'softReward':-5}]}", "Failed to load save: ")]
    [InlineData("preferences.json", "[1,2", "preferences.json is unreadable")]
    [InlineData("preferences.json", "{'DR_LastClaim':'-4','DR_LastSeen':'99999999999999999999','DR_Streak':-9,'DR_Claimed':'x'}", "holds no date")]
    public void GarbageIsLoggedAndRecoveredFromWithoutTouchingTheProfile(string file, string content, string warning)
    {
        Launch();
        DataHandler.Instance.SetData(Statics.cash, 777);
        Game.Dispose();
        // The test data uses single quotes to stay readable and is turned into real JSON here. The
        // game is closed before the file is replaced, and the next Launch has to read it.
        Game.Settings.Files.Write(file, Encoding.UTF8.GetBytes(content.Replace('\'', '"')));
        Launch();

        Assert.True(Logged.Contains(warning));
        // The profile keeps its 777 cash and a full set of three tasks is there again. The claim
        // then starts a streak of 1 and pays 100, which makes 877.
        Assert.Equal((777, 3), (Cash, DailyTaskManager.Instance!.Tasks!.Count));
        Assert.True(Calendar.TryClaim(out _, out int streak, out _));
        Assert.Equal((1, 877), (streak, Cash));
    }

    [Fact]
    public void ATaskFileWriteCutShortLeavesTheLastWholeOne()
    {
        var disk = new MemoryFiles();
        var dying = new FaultyFiles(disk);
        using (var first = new ScriptedGame(new PlaySettings { Files = dying }).Play("start menu returning"))
        {
            var tasks = DailyTaskManager.Instance!;
            tasks.AddProgress(tasks.Tasks![0].type, 1);
            // From here on the wrapped disk refuses to work, so the second step of progress never
            // reaches it. The second game reads the same memory directly and must find progress 1,
            // not 2 and not an unreadable file.
            dying.OperationsLeft = 0;
            tasks.AddProgress(tasks.Tasks[0].type, 1);
        }

        using var second = new ScriptedGame(new PlaySettings { Files = disk }).Play("start menu returning");
        Assert.Equal(1, DailyTaskManager.Instance!.Tasks![0].progress);
    }

    [Fact]
    public void TasksTurnOverAtTheLocalMidnight()
    {
        Game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Far east", TimeSpan.FromHours(10), "Far east", "Far east");
        // Noon UTC is 22:00 in this zone, and 90 minutes more make it 23:30, half an hour before
        // the reset at 14:00 UTC.
        Game.Clock.Move(90 * 60);
        Launch();
        var tasks = DailyTaskManager.Instance!;
        using (var file = JsonDocument.Parse(Game.Settings.Files.Read("daily_tasks.json")))
        {
            Assert.Equal("20260310", file.RootElement.GetProperty("yyyymmdd").GetString());
            Assert.Equal(DateTimeOffset.Parse("2026-03-10T14:00:00Z").ToUnixTimeSeconds(), file.RootElement.GetProperty("nextResetUnixUtc").GetInt64());
        }
        Assert.InRange(tasks.TimeToReset.TotalMinutes, 29, 30);
        tasks.AddProgress(tasks.Tasks![0].type, 1);

        // It is now 00:30 on the 11th locally but still the 10th in UTC, so the progress is
        // cleared only if the local date decides.
        Game.Clock.Move(3600);
        Launch();
        Assert.Equal(0, DailyTaskManager.Instance!.Tasks![0].progress);
    }

    [Fact]
    public void TheTaskFileKeepsItsFormat()
    {
        Launch();
        using var file = JsonDocument.Parse(Game.Settings.Files.Read("daily_tasks.json"));
        var root = file.RootElement;

        // Names are compared in the order they are written, so renaming, adding or moving a member
        // fails here.
        Assert.Equal(["yyyymmdd", "tasks", "nextResetUnixUtc"], root.EnumerateObject().Select(entry => entry.Name));
        Assert.Equal(
            ["defId", "type", "target", "progress", "rewardClaimed", "softReward", "xpReward"],
            root.GetProperty("tasks")[0].EnumerateObject().Select(entry => entry.Name));
        Assert.Equal("20260310", root.GetProperty("yyyymmdd").GetString());
        Assert.Equal(DateTimeOffset.Parse("2026-03-11T00:00:00Z").ToUnixTimeSeconds(), root.GetProperty("nextResetUnixUtc").GetInt64());
    }

    [Theory]
    [InlineData(-1, 1)]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    public void TheDrawGoesByWeightAndRepeatsNothing(int asked, int expected)
    {
        TaskDefinition[] pool = [new() { weight = 1f }, new() { weight = 3f }, new() { weight = -2f }];
        var dice = new Dice(1);
        var draws = Enumerable.Range(0, 2000).Select(_ => TaskDraw.From(pool, asked, dice)).ToList();

        // The number asked for is held between 1 and the size of the pool: -1 gives one task and 5
        // gives all three.
        Assert.All(draws, draw => Assert.Equal((expected, expected), (draw.Count, draw.Distinct().Count())));
        // Weights of 1 and 3, with the negative one taking no share, put the second task first in
        // three draws of four: about 1500 of 2000. The seed is fixed, so the count does not vary
        // between runs.
        Assert.InRange(draws.Count(draw => draw[0] == pool[1]), 1420, 1580);
    }
}
