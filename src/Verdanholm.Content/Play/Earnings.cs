using Dino.DailyTasks;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;

namespace Verdanholm.Content.Play;

/// <summary>What turns play into pay: the purse for pickups, and the relay to the daily tasks.</summary>
static class Earnings
{
    public static void AddTo(Node game)
    {
        game.Add(new DeedRelay(game.Add<DailyTaskEventsBridge>()));
        game.Add<PickupPurse>().Paid.Add(paid =>
        {
            // Cash has its own burst on the HUD.
            if (paid.Currency == Statics.gold)
                PrisitanceCanvas.Instance.ShowMessage($"+{paid.Amount} gold");
        });
    }
}
