namespace Verdanholm.Engine.Services;

/// <summary>A message for a player who is away.</summary>
public sealed record Notification(string Title, string Text, string? SmallIcon = null, string? LargeIcon = null, string CustomData = "");

/// <summary>A service that delivers notifications at their time.</summary>
public interface INotificationClient
{
    void Initialize(bool cancelPending);

    void Send(Notification notification, TimeSpan delay);
}

/// <summary>The desktop's own way of showing a notification.</summary>
public interface INotifier
{
    /// <summary>False where the desktop has none.</summary>
    bool TryShow(Notification notification);
}
