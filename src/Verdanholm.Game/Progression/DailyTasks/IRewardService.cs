namespace Dino.DailyTasks;

/// <summary>Receives what a claimed task pays.</summary>
public interface IRewardService
{
    void AddSoftCurrency(int amount);

    void AddXP(int amount);
}
