using Verdanholm.Engine.UI;
using Verdanholm.Game.Progression;

namespace Verdanholm.Game.Tests.Rewarding;

public sealed class CalendarTests : MenuGame
{
    /// <summary>The clock counts to the same reset either way; what it means to the player changes with the claim.</summary>
    [Fact]
    public void TheClockSaysWhatItCountsTo()
    {
        Game.Play("start menu returning\nwait 0.1");
        Assert.Equal(["TODAY ENDS IN"], ShownCaptions());

        Game.Play("click ClaimDaily\nwait 0.1");
        Assert.Equal(["NEXT GIFT IN"], ShownCaptions());
    }

    static IEnumerable<string> ShownCaptions() => DailyRewardsUI.Instance!.timerText.Node.Parent!.GetAllBelow<Label>()
        .Where(label => label.Node.Name == "Caption").Select(label => label.Text);
}
