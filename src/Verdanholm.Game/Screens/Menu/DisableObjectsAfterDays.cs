/*
 * Stores the moment of the first launch in the preferences and measures from it with the stage's
 * clock, in UTC. On start it derives disableDate from the stored text and checks once whether the
 * days are over; after that, each frame just refreshes the countdown. Reaching zero hides nothing
 * by itself: that takes another call to CheckAndDisableObjects, such as the next start.
 */
using System.Globalization;
using Verdanholm.Engine.Storage;
using Verdanholm.Engine.UI;

namespace Verdanholm.Game.Screens;

/// <summary>Counts down the days after the first launch, and once they are over hides what was only meant for them.</summary>
public sealed class DisableObjectsAfterDays : Component
{
    const string FirstLaunchKey = "FirstLaunchDate";

    public Node?[] objectsToDisable = [];
    public Label? timerText;
    public int disableAfterDays = 7;
    public DateTime disableDate;

    /// <summary>
    /// Starts at -1, which the clamped count cannot equal, so the first frame writes the text even
    /// at zero.
    /// </summary>
    long shownSeconds = -1;

    DateTime Now => Stage.Clock.GetUtcNow().UtcDateTime;

    public void CheckAndDisableObjects()
    {
        if (RecordFirstLaunch() || ReadFirstLaunch() is not { } firstLaunch || (Now - firstLaunch).TotalDays < disableAfterDays)
            return;

        foreach (var node in objectsToDisable)
            node?.ActiveSelf = false;
    }

    protected override void OnStart()
    {
        RecordFirstLaunch();

        // An unreadable date leaves the timer at zero and hides nothing.
        var period = TimeSpan.FromDays(disableAfterDays);
        // Without the upper bound, a stored date near the end of the calendar would make the
        // addition throw.
        if (ReadFirstLaunch() is { } firstLaunch && firstLaunch <= DateTime.MaxValue - period)
            disableDate = firstLaunch + period;
        CheckAndDisableObjects();
    }

    protected override void OnFrame()
    {
        long seconds = Math.Max(0, (long)(disableDate - Now).TotalSeconds);
        // Hours do not roll over into days: 90061 seconds read "Time 25h: 01m : 01s".
        if (seconds != shownSeconds)
            timerText?.Text = $"Time {seconds / 3600:00}h: {seconds / 60 % 60:00}m : {seconds % 60:00}s";
        shownSeconds = seconds;
    }

    static DateTime? ReadFirstLaunch()
    {
        const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        return DateTime.TryParse(Preferences.Current.GetString(FirstLaunchKey), CultureInfo.InvariantCulture, AsUtc, out var date) ? date : null;
    }

    /// <summary>Returns whether this is the first launch.</summary>
    bool RecordFirstLaunch()
    {
        if (Preferences.Current.Has(FirstLaunchKey))
            return false;

        Preferences.Current.SetString(FirstLaunchKey, Now.ToString("O"));
        Preferences.Current.Save();
        return true;
    }
}
