using Verdanholm.Game.Profile;

namespace Dino.DailyTasks;

/// <summary>Pays the tasks' coins as cash, and keeps the run's totals.</summary>
public sealed class RewardService : Component, IRewardService
{
    static readonly PerGame<RewardService> Registered = new();

    /// <summary>
    /// The coins that tasks have paid in this run, which the log line calls its total. It is not the cash balance, which
    /// holds everything else that was earned as well.
    /// </summary>
    int _soft;

    int _xp;

    public static IRewardService? Instance => Registered.Value.OrNull();

    public void AddSoftCurrency(int amount)
    {
        int coins = Math.Max(0, amount);
        _soft += coins;
        DataHandler.Instance.IncreamentData(Statics.cash, coins);
        Log.Info($"[RewardService] +{amount} coins. Total: {_soft}");
    }

    public void AddXP(int amount)
    {
        _xp += Math.Max(0, amount);
        Log.Info($"[RewardService] +{amount} XP. Total: {_xp}");
    }

    protected override void OnWake() => Registered.KeepFirst(this);
}
