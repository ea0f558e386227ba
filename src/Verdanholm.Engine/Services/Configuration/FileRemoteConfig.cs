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
        var entries = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(new MemoryStream(bytes)) ?? throw new JsonException("it is null");
        return entries.ToDictionary(entry => entry.Key, entry => entry.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array
            ? throw new JsonException($"\"{entry.Key}\" must be a text, a number, true or false")
            : new RemoteValue(entry.Value.ToString()));
    }

    void AnnounceEdit(Dictionary<string, RemoteValue> before) => Updated.Raise(TryRead()
        ? new ConfigUpdate([.. fetched.Except(before).Concat(before.Except(fetched)).Select(entry => entry.Key).Distinct()])
        : new ConfigUpdate([], "ConfigUpdateNotFetched"));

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
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            string where = exception is JsonException { LineNumber: { } line } json ? $" at line {line + 1}, column {json.BytePositionInLine + 1}" : "";
            Log.Warning($"{FileName} is malformed{where}: {exception.Message}");
            return false;
        }
    }
}
