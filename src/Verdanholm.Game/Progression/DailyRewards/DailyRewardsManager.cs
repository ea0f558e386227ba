/*
 * Decides whether today's reward can be claimed, and pays it. OnWake loads the stored state and
 * catches up with a reset that passed while the game was closed; OnFrame watches for the next one.
 * TryClaim relies on CanClaim to refresh _now and to rule out an empty reward list, then updates
 * the streak, grants, saves and raises the hooks. Days run from one reset time to the next, not
 * from midnight.
 */
using System.Diagnostics.CodeAnalysis;

namespace Verdanholm.Game.Progression;

/// <summary>One claim a day. Claims on days in a row make a streak, and the streak picks the reward.</summary>
public sealed partial class DailyRewardsManager : Component
{
    const int FramesBetweenChecks = 30;

    static readonly PerGame<DailyRewardsManager> Registered = new();

    public readonly Hook OnStateChanged = new();
    public readonly Hook<(Reward Reward, int Streak)> OnClaimSucceeded = new();
    public readonly Hook<string> OnClaimFailed = new();

    public int resetHour;
    public int resetMinute;
    /// <summary>
    /// To be set before OnWake, since the instants in memory are in this zone and are not converted
    /// if it changes.
    /// </summary>
    public TimeReference timeReference = TimeReference.Utc;
    public int backwardTimeToleranceMinutes = 3;
    public bool resetStreakOnMiss = true;

    /// <summary>By day of the streak. The last one repeats.</summary>
    public IReadOnlyList<Reward> rewards = [];
    public bool logDebug;

    /// <summary>
    /// Refreshed by ReadClock only, so the countdown to the next reset can lag by up to 30 frames.
    /// </summary>
    DateTime _now;
    DateTime _lastClaim;
    DateTime _lastSeen;
    int _streak;
    bool _hasClaimedToday;

    public enum TimeReference
    {
        Local,
        Utc,
    }

    public static DailyRewardsManager? Instance => Registered.Value.OrNull();

    DailyReset Reset => new(new TimeSpan(resetHour, resetMinute, 0));

    /// <summary>
    /// With a tolerance of 3, a clock 3 minutes behind _lastSeen passes and one 4 minutes behind
    /// does not.
    /// </summary>
    bool IsSuspiciousTime => (_lastSeen - _now).TotalMinutes > Math.Max(0, backwardTimeToleranceMinutes);

    public int GetStreak() => _streak;

    public bool HasClaimedToday() => _hasClaimedToday;

    public bool HasCrossedReset(DateTime from, DateTime to) => Reset.DaysBetween(from, to) > 0;

    public DateTime NextResetFrom(DateTime t) => Reset.Next(t);

    public DateTime GetNextReset() => NextResetFrom(_now);

    public double GetSecondsToNextReset() => (GetNextReset() - _now).TotalSeconds;

    public bool CanClaim([NotNullWhen(false)] out string? reason)
    {
        ReadClock();
        reason = IsSuspiciousTime ? "Device clock manipulated"
            : _hasClaimedToday ? "Already claimed"
            : rewards.Count == 0 ? "Nothing to claim"
            : null;
        return reason is null;
    }

    public bool TryClaim([NotNullWhen(true)] out Reward? granted, out int newStreak, [NotNullWhen(false)] out string? failReason)
    {
        (granted, newStreak) = (null, _streak);
        if (!CanClaim(out failReason))
        {
            OnClaimFailed.Raise(failReason);
            return false;
        }
        // With a streak of 2, a claim on the next day makes it 3 and pays rewards[2]. A day missed
        // makes it 1 and pays rewards[0], unless resetStreakOnMiss is off. A first claim has a
        // default _lastClaim, far more than a day back.
        int daysBefore = resetStreakOnMiss && Reset.DaysBetween(_lastClaim, _now) != 1 ? 0 : _streak;
        newStreak = _streak = daysBefore + 1;
        granted = rewards[Math.Min(daysBefore, rewards.Count - 1)];
        (_hasClaimedToday, _lastClaim) = (true, _now);
        GrantReward(granted);
        // Comes before the hooks, so the claim is stored whatever a handler does.
        Save();
        OnClaimSucceeded.Raise((granted, _streak));
        OnStateChanged.Raise();
        if (logDebug)
            Log.Info($"[DailyRewards] Claimed #{_streak} → {granted.type} {granted.amount}");
        return true;
    }

    protected override void OnWake()
    {
        Registered.Value = Instance ?? this;
        Load();
        ReadClock();
        // Must compare before _lastSeen is overwritten, or the reset would go unnoticed. On a
        // first run there is no earlier day to close.
        if (_lastSeen.Ticks > 0 && HasCrossedReset(_lastSeen, _now))
            BeginDay();
        _lastSeen = _now;
        Save();
        rewardsSink = Node.Get<IRewardsSink>();
        if (logDebug)
            Log.Info($"[DailyRewards] Init Streak={_streak}, ClaimedToday={_hasClaimedToday}");
    }

    protected override void OnFrame()
    {
        if (Time.FrameCount % FramesBetweenChecks != 0)
            return;
        ReadClock();
        if (HasCrossedReset(_lastSeen, _now))
        {
            BeginDay();
            Save();
            OnStateChanged.Raise();
        }
        // Kept in memory until the next Save, so a restart may cross the same reset again;
        // BeginDay then keeps a claim made since.
        _lastSeen = _now;
    }

    // A claim may slip in between the reset and the check that notices it, and then it belongs to the new day.
    void BeginDay() => _hasClaimedToday &= Reset.DaysBetween(_lastClaim, _now) == 0;

    void ReadClock() => _now = TimeZoneInfo.ConvertTimeFromUtc(Stage.Clock.GetUtcNow().UtcDateTime, Zone);
}
