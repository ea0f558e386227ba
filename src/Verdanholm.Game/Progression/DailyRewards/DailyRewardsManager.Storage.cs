/*
 * Keeps the claim state in Preferences between runs. Load and Save convert between the stored UTC
 * ticks and the Zone times that the rest of the class compares. Ticks are stored as text because
 * they do not fit an int.
 */
using Verdanholm.Engine.Storage;

namespace Verdanholm.Game.Progression;

// The four preference keys. Instants are stored as UTC ticks, with 0 for never.
public sealed partial class DailyRewardsManager
{
    const string LastClaimKey = "DR_LastClaim";
    const string LastSeenKey = "DR_LastSeen";
    const string StreakKey = "DR_Streak";
    const string ClaimedKey = "DR_Claimed";

    static Preferences Stored => Preferences.Current;

    TimeZoneInfo Zone => timeReference == TimeReference.Utc ? TimeZoneInfo.Utc : Stage.Clock.LocalTimeZone;

    void Load()
    {
        _lastClaim = ReadInstant(LastClaimKey);
        _lastSeen = ReadInstant(LastSeenKey);
        // A negative streak would index before the first reward, and the top value would overflow
        // when TryClaim adds 1.
        _streak = Math.Clamp(Stored.GetInt(StreakKey), 0, int.MaxValue - 1);
        _hasClaimedToday = Stored.GetInt(ClaimedKey) == 1;
    }

    void Save()
    {
        WriteInstant(LastClaimKey, _lastClaim);
        WriteInstant(LastSeenKey, _lastSeen);
        Stored.SetInt(StreakKey, _streak);
        Stored.SetInt(ClaimedKey, _hasClaimedToday ? 1 : 0);
        Stored.Save();
    }

    DateTime ReadInstant(string key)
    {
        // Zero skips the conversion: two hours ahead of UTC it would become 02:00 on the first
        // day, which OnWake would take for a real date.
        if (long.TryParse(Stored.GetString(key, "0"), out long ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks)
            return ticks == 0 ? default : TimeZoneInfo.ConvertTimeFromUtc(new DateTime(ticks, DateTimeKind.Utc), Zone);
        Log.Warning($"[DailyRewards] {key} holds no date and is ignored.");
        return default;
    }

    void WriteInstant(string key, DateTime instant) =>
        Stored.SetString(key, instant.Ticks == 0 ? "0" : (instant.Ticks - Zone.GetUtcOffset(instant).Ticks).ToString());
}
