using System.Text.Json;
using Verdanholm.Engine.Storage;

namespace Verdanholm.Engine.Services;

/// <summary>Configuration from a flat JSON object in the data folder, watched for edits. The player's file is never changed.</summary>
public sealed class FileRemoteConfig : Subsystem, IRemoteConfigClient
{
    public const string FileName = "remote_config.json";

    const float SecondsBetweenLooks = 0.5f;

    readonly DataFolder folder = DataFolder.Current;
    Dictionary<string, RemoteValue> fetched = [];
    FileStamp? seen;
    double nextLook = double.PositiveInfinity;

    /// <summary>What the file holds when it is first created.</summary>
    public byte[] FirstContent { get; set; } = [.. "{}"u8];

    public Hook<ConfigUpdate> Updated { get; } = new();
    public bool LastFetchSucceeded { get; private set; }
    public IReadOnlyDictionary<string, RemoteValue> Values { get; private set; } = new Dictionary<string, RemoteValue>();

    public void Fetch(Action<bool> done) => Stage.Post(() =>
    {
        if (!folder.Exists(FileName))
            folder.Write(FileName, FirstContent);
        LastFetchSucceeded = TryRead();
        nextLook = Stage.Time.UnscaledNow + SecondsBetweenLooks;
        done(true);
    });

    public void Activate(Action<string?> done) => Stage.Post(() =>
    {
        Values = fetched;
        done(null);
    });

    protected internal override void BeginFrame()
    {
        if (Stage.Time.UnscaledNow < nextLook)
            return;

        nextLook = Stage.Time.UnscaledNow + SecondsBetweenLooks;
        if (folder.Stamp(FileName) != seen)
            AnnounceEdit(fetched);
    }

    static Dictionary<string, RemoteValue> Parse(byte[] bytes)
    {
        // Through a stream, which passes over the byte-order mark that some editors write.
        using var document = JsonDocument.Parse(new MemoryStream(bytes));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It must be one object of keys and values.");

        Dictionary<string, RemoteValue> values = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array
                ? throw new JsonException($"\"{entry.Name}\" must be a text, a number, true or false.")
                : new RemoteValue(entry.Value.ToString());
        }

        return values;
    }

    /// <summary>The reader's own words, without the position that the warning gives more plainly.</summary>
    static string ReasonOf(JsonException exception)
    {
        string text = exception.Message;
        int cut = text.IndexOf(" Path: ", StringComparison.Ordinal) is >= 0 and var path ? path : text.IndexOf(" LineNumber: ", StringComparison.Ordinal);
        return cut < 0 ? text : text[..cut];
    }

    void AnnounceEdit(Dictionary<string, RemoteValue> before)
    {
        if (!TryRead())
        {
            Updated.Raise(new ConfigUpdate([], "ConfigUpdateNotFetched"));
            return;
        }

        // Saving a file unchanged is no update.
        string[] keys = [.. fetched.Except(before).Concat(before.Except(fetched)).Select(entry => entry.Key).Distinct()];
        if (keys.Length > 0)
            Updated.Raise(new ConfigUpdate(keys));
    }

    bool TryRead()
    {
        seen = folder.Stamp(FileName);

        // A folder that cannot be written has no file, and gets what a new one would hold.
        if ((seen is null ? FirstContent : folder.Read(FileName)) is not { } bytes)
            return false;
        try
        {
            fetched = Parse(bytes);
            return true;
        }
        catch (JsonException exception)
        {
            string where = exception.LineNumber is { } line ? $" at line {line + 1}, column {exception.BytePositionInLine + 1}" : "";
            Log.Warning($"{FileName} in the data folder is malformed{where}: {ReasonOf(exception)} It is left as it is.");
            return false;
        }
    }
}
