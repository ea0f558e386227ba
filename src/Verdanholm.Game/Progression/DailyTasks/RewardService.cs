using Verdanholm.Game.Profile;

namespace Dino.DailyTasks;

/// <summary>Pays the tasks' coins as cash, and keeps the run's totals.</summary>
public sealed class RewardService : Component, IRewardService
{
    static readonly PerGame<RewardService> Registered = new();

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
