namespace Verdanholm.Game.Progression;

/// <summary>Adds a random reward to a score, at most once in an interval of game time.</summary>
public sealed class TimeBasedRewardSystem : Component
{
    static readonly TimeBasedReward Consolation = new(5, 60f);

    public List<TimeBasedReward> rewards = [];
    public float rewardIntervalInSeconds = 10f;
    public int playerScore;
    public float lastRewardTime;

    float SecondsSinceReward => (float)Time.Now - lastRewardTime;

    public void TriggerReward()
    {
        if (SecondsSinceReward < rewardIntervalInSeconds)
        {
            Log.Info("Not enough time has passed since the last reward.");
            return;
        }
        int amount = GetRandomReward().rewardAmount;
        lastRewardTime = (float)Time.Now;
        playerScore += amount;
        Log.Info("Reward given: " + amount);
    }

    public TimeBasedReward GetRandomReward() =>
        rewards.FindAll(reward => SecondsSinceReward <= reward.validTimeInSeconds) is [_, ..] valid ? Dice.Pick(valid) : Consolation;

    /// <summary>A reward that can be drawn for so long after the one before.</summary>
    public sealed record TimeBasedReward(int rewardAmount, float validTimeInSeconds);
}
