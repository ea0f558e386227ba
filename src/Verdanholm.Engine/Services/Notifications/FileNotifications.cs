/*
 * Holds pending notifications in a list and rewrites the whole JSON file after each change, so
 * that they outlast the process. The constructor reloads the list and drops what fell due
 * meanwhile, Send adds to it, and EndFrame delivers and removes what is due. EndFrame runs only
 * for an instance made through Stage.Local.
 */
using System.Text.Json;
using Verdanholm.Engine.Storage;

namespace Verdanholm.Engine.Services;

/// <summary>Keeps pending notifications in the data folder, and delivers those that fall due while the game runs unfocused.</summary>
public sealed class FileNotifications : Subsystem, INotificationClient
{
    public const string FileName = "notifications.json";

    const int MostPending = 64;

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly DataFolder folder = DataFolder.Current;
    readonly List<Pending> pending;

    public FileNotifications()
    {
        pending = folder.TryLoad(FileName, Decode, out var stored) ? stored : [];

        // Nothing delivers while the game is closed, and a reminder of an absence that has ended would only puzzle.
        if (pending.RemoveAll(entry => entry.Due <= Stage.Clock.GetUtcNow()) > 0)
            Store();
    }

    public void Initialize(bool cancelPending)
    {
        if (!cancelPending || pending.Count == 0)
            return;

        pending.Clear();
        Store();
    }

    public void Send(Notification notification, TimeSpan delay)
    {
        // Makes room by dropping the entry queued first, which need not be the one due first.
        if (pending.Count >= MostPending)
            pending.RemoveAt(0);
        pending.Add(new Pending(Stage.Clock.GetUtcNow() + delay, notification));
        Store();
    }

    protected internal override void EndFrame()
    {
        for (int i = 0; i < pending.Count; i++)
        {
            if (pending[i].Due > Stage.Clock.GetUtcNow())
                continue;

            Deliver(pending[i].Notification);
            // Stepping back keeps the entry that slides into this place from being skipped.
            pending.RemoveAt(i--);
            Store();
        }
    }

    /// <summary>
    /// Null makes TryLoad set the file aside. A list of 65 is refused, and so is a null entry,
    /// which the serializer's nullable checks let through.
    /// </summary>
    static List<Pending>? Decode(byte[] bytes) =>
        JsonSerializer.Deserialize<List<Pending>>(bytes, Json) is { Count: <= MostPending } list && !list.Contains(null!) ? list : null;

    void Deliver(Notification notification)
    {
        // While the game has focus, a due notification is neither shown nor logged. The log serves
        // when there is no notifier or it declines.
        if (!Stage.Display.Focused && Stage.Services.Find<INotifier>()?.TryShow(notification) != true)
            Log.Info($"Notification: {notification.Title}: {notification.Text}");
    }

    void Store() => folder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(pending, Json));

    /// <summary>A notification and its time.</summary>
    public sealed record Pending(DateTimeOffset Due, Notification Notification);
}
