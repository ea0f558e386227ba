/*
 * Checks single widgets on the empty canvas of ScreenFixture: list snapping, tabs, the first-week
 * offer, conditional buttons and level buttons. Each test sets the stored values, machine or level
 * data first, adds the widget, and where it acts on starting advances the stage briefly before
 * reading the result. Time comes from the fixture's simulated clock, so the countdown texts can be
 * exact.
 */
using Verdanholm.Content.Screens;
using Verdanholm.Engine.Services;
using Verdanholm.Engine.Storage;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Screens;

namespace Verdanholm.Game.Tests.Screens;

public sealed class WidgetTests : ScreenFixture
{
    /// <summary>
    /// Three entries rest at 0, 0.5 and 1. A release at 0.25 lies midway and goes to the earlier
    /// one, 1.1 is brought back to 1, and a single entry, which has no range to divide, rests at 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0.2f, 0f)]
    [InlineData(3, 0.25f, 0f)]
    [InlineData(3, 0.3f, 0.5f)]
    [InlineData(3, 1.1f, 1f)]
    [InlineData(1, 0f, 0f)]
    public void AReleasedListSettlesOnTheNearestEntryOrTheEarlierOfTwo(int entries, float releasedAt, float settlesAt)
    {
        // Entries are as wide as the view and have no spacing: three make 300 of content and 200
        // of travel, which puts the second at 100 / 200 = 0.5.
        var view = Canvas.AddScroller("List", spacing: 0f).Sized(100f, 50f);
        for (int i = 0; i < entries; i++)
            view.Content.Node.AddBox("Entry").At(Align.Left, 0f, 0f, 100f, 50f);
        var snap = view.Node.Add(new ScrollSnapNew { scrollRect = view });
        // Lets the list and the snapping start before the position is set by hand.
        Stage.Advance(0.1f);

        view.Position = releasedAt;
        snap.OnScrollReleased();
        Stage.Advance(2f);
        Assert.Equal((settlesAt, false), (view.Position, snap.isSnapping));
    }

    [Fact]
    public void ATabShowsItsOwnPageAndOneWithoutAPageHidesThemAll()
    {
        var strip = Canvas.AddBox("Tabs").Add(new TabGroup { objectsToSwap = [Canvas.AddBox("First"), Canvas.AddBox("Second")] });
        // Three tabs share two pages, so the last tab has no page of its own.
        for (int i = 0; i < 3; i++)
        {
            var tab = strip.Node.AddBox("Tab");
            strip.Subscribe(tab.Add(new TabButton { background = tab.AddBox("Background") }));
        }

        strip.tabButtons[1].Click();
        Assert.Equal([false, true], strip.objectsToSwap.Select(page => page.ActiveSelf));
        strip.tabButtons[2].Click();
        Assert.Equal([false, false], strip.objectsToSwap.Select(page => page.ActiveSelf));
        // The tab without a page is still marked as the selected one.
        Assert.Equal([false, false, true], strip.tabButtons.Select(tab => tab.background.ActiveSelf));
    }

    /// <summary>
    /// The timer shows 168 hours less the time since launch, with hours running past 24: after
    /// 116:55:55 it reads 51:04:05. At exactly seven days the offer goes. An unreadable or future
    /// date keeps the offer but shows zero.
    /// </summary>
    [Theory]
    [InlineData(null, true, "Time 168h: 00m : 00s")]
    [InlineData("2026-03-05T15:04:05.0000000Z", true, "Time 51h: 04m : 05s")]
    [InlineData("2026-03-03T12:00:01.0000000Z", true, "Time 00h: 00m : 01s")]
    [InlineData("2026-03-03T12:00:00.0000000Z", false, "Time 00h: 00m : 00s")]
    [InlineData("last Tuesday", true, "Time 00h: 00m : 00s")]
    [InlineData("9999-12-31T00:00:00.0000000Z", true, "Time 00h: 00m : 00s")]
    public void TheFirstWeekIsCountedFromTheStoredLaunch(string? stored, bool shown, string timer)
    {
        if (stored is not null)
            Preferences.Current.SetString("FirstLaunchDate", stored);
        var (offer, label) = (Canvas.AddBox("Offer"), Canvas.AddText("", TextStyle.Body));
        // The empty entry in the list must be passed over without stopping the offer after it from
        // being handled.
        Canvas.Add(new DisableObjectsAfterDays { objectsToDisable = [null, offer], timerText = label });
        Stage.Advance(0.1f);

        Assert.Equal((shown, timer), (offer.ActiveSelf, label.Text));
        // The present is stored only when nothing was there; an unreadable value is left as it is.
        Assert.Equal(stored ?? "2026-03-10T12:00:00.0000000Z", Preferences.Current.GetString("FirstLaunchDate"));
    }

    /// <summary>
    /// The rate button needs at least 2000 MB and some connection, mobile data included. The
    /// rewarded button stays with neither.
    /// </summary>
    [Theory]
    [InlineData(DisableCondition.rateus, 2000, Reachability.ReachableViaCarrierDataNetwork, true)]
    [InlineData(DisableCondition.rateus, 1999, Reachability.ReachableViaLocalAreaNetwork, false)]
    [InlineData(DisableCondition.rateus, 8000, Reachability.NotReachable, false)]
    [InlineData(DisableCondition.rewarded, 500, Reachability.NotReachable, true)]
    public void OnlyTheRateButtonHidesOnAWeakOrOfflineMachine(DisableCondition condition, int megabytes, Reachability network, bool shown)
    {
        (Machine.Current.MemoryMegabytes, Connection.Current.Reachability) = (megabytes, network);
        var button = Canvas.AddBox("Button").Add(new DisableButton { condition = condition });
        Stage.Advance(0.1f);

        Assert.Equal(shown, button.Node.ActiveSelf);
    }

    /// <summary>
    /// A locked boss wears no lock yet still cannot be pressed, because pressing depends on
    /// unlocked alone.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void ALevelWearsItsLockUnlessItIsOpenOrABoss(bool boss, bool unlocked, bool wearsLock)
    {
        // Whether a level is a boss comes from this resource, while its unlocked state comes from
        // the LevelData passed in.
        Stage.Resources.Add(LevelsResources.Path, () => new LevelsResources([new ChapterInfo("", [new LevelInfo { isBoss = boss }])]));
        var node = Canvas.AddBox("Level").Add<Button>().Node;
        var level = node.Add(new LevelButton
        {
            levelNumber = node.AddText("", TextStyle.Body),
            locked = node.AddBox("Locked"),
            unLocked = node.AddBox("Open"),
            bossImage = node.AddIcon(Icons.Skull),
            selectImage = node.AddIcon(Icons.Ring),
        });
        // The index counts from 0 and the label from 1, so index 0 reads "1".
        level.SetupLevelButton(new LevelData { l_unlocked = unlocked }, 0);

        Assert.Equal(
            ("1", wearsLock, unlocked, boss),
            (level.levelNumber.Text, level.locked.ActiveSelf, level.btn.Interactable, level.bossImage.Node.ActiveSelf));
    }
}
