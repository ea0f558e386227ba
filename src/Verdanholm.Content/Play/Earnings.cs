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
        // Cash has its burst as well, but the notes fly from the middle of the screen and do not say what was found or how much.
        game.Add<PickupPurse>().Paid.Add(paid => PrisitanceCanvas.Instance.ShowMessage($"+{paid.Amount} {paid.Currency}"));
    }
}
