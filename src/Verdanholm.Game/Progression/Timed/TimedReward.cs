using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Progression;

/// <summary>A reward that becomes ready again some time after each claim, by the wall clock.</summary>
public class TimedReward : Component
{
    const float SecondsBetweenChecks = 0.5f;

    /// <summary>The cooldown in seconds.</summary>
    public float rewardTime;

    /// <summary>Ready, as of the last check.</summary>
    public bool completed;

    /// <summary>In UTC ticks; 0 means ready.</summary>
    public ulong lastRewardClaim;

    public Label[] timeTexts = [];
    public Slider? progressSlider;
    public float timeLeft;

    /// <summary>What is left of a cooldown. A clock that was set back makes no time pass, rather than all of it.</summary>
    public static float SecondsLeft(float cooldown, ulong claimTicks, long nowTicks)
    {
        ulong elapsedMilliseconds = ((ulong)nowTicks - Math.Min(claimTicks, (ulong)nowTicks)) / TimeSpan.TicksPerMillisecond;
        return (cooldown * 1000f - elapsedMilliseconds) / 1000f;
    }

    /// <summary>
    /// A claim that the clock has gone back behind is taken to have been made now. The wait starts again, but no
    /// further back than one cooldown, so that a clock put right after running ahead does not lock a reward for months.
    /// </summary>
    public static bool IsAhead(ref ulong claimTicks, long nowTicks)
    {
        if (claimTicks <= (ulong)nowTicks)
            return false;
        claimTicks = (ulong)nowTicks;
        return true;
    }

    public virtual void CheckForReward()
    {
        completed = TimeLeft();
        if (completed)
            timeLeft = 0f;
    }

    /// <summary>Shows the time left, and tells whether the reward is ready.</summary>
    public virtual bool TimeLeft()
    {
        long now = Stage.Clock.GetUtcNow().UtcTicks;
        IsAhead(ref lastRewardClaim, now);
        timeLeft = SecondsLeft(rewardTime, lastRewardClaim, now);
        int seconds = (int)Math.Max(0f, timeLeft);
        ShowInTimeTexts(timeLeft <= 0f ? "" : $"{seconds / 3600:0}:{seconds / 60 % 60:00}:{seconds % 60:00}");
        progressSlider?.Value = timeLeft <= 0f ? 1f : (rewardTime - timeLeft) / rewardTime;
        return timeLeft <= 0f;
    }

    public virtual void ClaimReward() => lastRewardClaim = (ulong)Stage.Clock.GetUtcNow().UtcTicks;

    public virtual void SkipComplete() => lastRewardClaim = 0;

    protected override void OnStart() => Every(SecondsBetweenChecks, CheckForReward, SecondsBetweenChecks);

    protected void ShowInTimeTexts(string text)
    {
        foreach (var label in timeTexts)
            label.Text = text;
    }
}
