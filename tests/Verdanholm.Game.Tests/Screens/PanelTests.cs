/*
 * Checks how panels open, close, bring in their cards and stack, on the bare canvas from
 * ScreenFixture. Calls only begin a transition, so the tests advance the stage by hand and then
 * read position, scale and alpha. The stacking test reads just the active flags, which change at
 * once.
 */
using Verdanholm.Content.Screens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Screens;

namespace Verdanholm.Game.Tests.Screens;

public sealed class PanelTests : ScreenFixture
{
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void OpeningAndClosingHappenOnceAndEndWhereTheyShould(bool fades, float openAlpha)
    {
        var panel = Canvas.AddBox("Panel").AsPanel(new BasePanel { doFade = fades }, closedScale: 0.5f, closedShift: new Vector2(300f, 0f));
        var events = new List<string>();
        panel.OnStartPanel.Add(() => events.Add("opened"));
        panel.OnEndPanel.Add(() => events.Add("closed"));
        (float, float, float, bool, bool) After(params Action[] calls)
        {
            // The calls run back to back with no time between them, so repeats arrive in
            // mid-transition; the second that follows lets it finish.
            Array.ForEach(calls, call => call());
            Stage.Advance(1f);
            var group = panel.canvasGroup;
            return (panel.rectTransform.Offset.X, panel.Node.LocalScale.X, group.Alpha, group.Interactable, group.BlocksPointer);
        }

        // Closing a panel that is not open raises no event, and neither does the second Open.
        // Without fading, alpha stays 0 even when the panel is open and takes input.
        Assert.Equal((0f, 1f, openAlpha, true, true), After(panel.Close, panel.Open, panel.Open));
        Assert.Equal((300f, 0.5f, 0f, false, false), After(panel.Close, panel.Close));
        Assert.Equal(["opened", "closed"], events);
    }

    [Fact]
    public void CardsDropInOneAfterAnother()
    {
        var node = Canvas.AddBox("Panel");
        Group[] cards = [.. Enumerable.Range(0, 3).Select(_ => node.AddBox("Card").Add<Group>())];
        node.AsPanel(new BasePanel { transitionCards = cards, cardTime = 0.5f }).Open();

        // This moment catches the row midway: the first card has landed, the second is partly
        // faded in and the third still waits at height 200.
        Stage.Advance(1.1f);
        Assert.Equal((1f, 0f), (cards[0].Alpha, cards[0].Node.LocalPosition.Y));
        Assert.InRange(cards[1].Alpha, 0.1f, 0.9f);
        Assert.Equal((0f, 200f), (cards[2].Alpha, cards[2].Node.LocalPosition.Y));
    }

    [Fact]
    public void TheStackShowsOnlyItsTopAndHomeUnwindsIt()
    {
        // Never started, since its start belongs to the whole game.
        var menu = Canvas.AddBox("Home").AsPanel(new MenuPanel { Enabled = false });
        BasePanel[] all = [menu, Canvas.AddBox("A").AsPanel(new BasePanel()), Canvas.AddBox("B").AsPanel(new BasePanel())];
        string Open() => string.Concat(all.Where(panel => panel.active).Select(panel => panel.Node.Name));

        // Removing from an empty stack must do no harm.
        menu.RemoveQueue();
        Array.ForEach(all, menu.AddQueue);
        // A is already in the stack beneath B, so adding it again must not bring it to the top.
        menu.AddQueue(all[1]);
        Assert.Equal("B", Open());
        menu.RemoveQueue();
        Assert.Equal("A", Open());
        menu.AddQueue(all[2]);
        menu.Home();
        Assert.Equal("Home", Open());
        // Home leaves itself as the only entry, however many panels lay above it.
        Assert.Equal([menu], menu.panelQueue);
    }
}
