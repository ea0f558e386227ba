using Verdanholm.Engine.Services;

namespace Verdanholm.Game.Ads;

/// <summary>Schedules reminders when the player leaves, and drops them when the player comes back.</summary>
public sealed class NotificationScript : Component
{
    const int LastReminderHours = 48;

    static readonly int[] ReminderHours = [2, 6, 12, 24];

    /// <summary>At least one.</summary>
    public required string[] titles;

    /// <summary>At least one.</summary>
    public required string[] msgs;

    public static NotificationScript Instance => Stage.Current.Scenes.Require<NotificationScript>();

    INotificationClient Client => Stage.Services.Get<INotificationClient>();

    /// <summary>One notification, <paramref name="time"/> seconds from now.</summary>
    public void SendNotification(string title, string desc, int time) => Send(new Notification(title, desc), TimeSpan.FromSeconds(time));

    /// <summary>One reminder, <paramref name="time"/> hours from now.</summary>
    public void SendNotification(int time) => Send(DrawReminder(), TimeSpan.FromHours(time));

    /// <summary>One reminder with icons, <paramref name="time"/> hours from now.</summary>
    public void SendNotificationRepeat(int time) =>
        Send(DrawReminder() with { SmallIcon = "icon_s", LargeIcon = "icon_l" }, TimeSpan.FromHours(time));

    /// <summary>Kept for scene events. A repeating reminder would nag a player who has stopped playing, so there is none.</summary>
    public void SendNotificationRepeat(string tit, string msg, int time) { }

    /// <summary>Kept for scene events: a reminder that is opened only brings the game forward.</summary>
    public void receivedNotificationHandler() { }

    protected override void OnEnable() => Listen(Stage.Display.FocusChanged, OnFocusChanged);

    Notification DrawReminder() => new(CosmeticDice.Pick(titles), CosmeticDice.Pick(msgs));

    void Send(Notification notification, TimeSpan delay) => Quietly.Run(() => Client.Send(notification, delay));

    void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            Quietly.Run(() => Client.Initialize(cancelPending: true));
            return;
        }

        Array.ForEach(ReminderHours, SendNotification);
        SendNotificationRepeat(LastReminderHours);
    }
}
