using System.Text.Json;
using Verdanholm.Engine.Storage;

namespace Verdanholm.Engine.Services;

/// <summary>
/// Keeps events in the data folder, a line of JSON each. The player's answer outranks the game's own consent: until it is
/// given, events wait in memory, and a refusal drops them unwritten.
/// </summary>
public sealed class FileAnalytics : IAnalyticsClient
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A full file replaces the one before it, so the two together stay bounded.</summary>
    public const int FullSize = 256 << 10;

    /// <summary>A first run's start-up logs a handful; a player who never answers should not cost memory.</summary>
    public const int MostWaiting = 200;

    const string OlderFileName = "analytics.older.jsonl";

    readonly List<byte[]> waiting = [];
    bool mayStore;

    public FileAnalytics() => Stage.Current.Local<LocalConsent>().Answered.Add(_ => Settle());

    public bool CollectionEnabled { get; set; }

    public void CheckDependencies(Action<DependencyStatus> done) => Stage.Current.Post(() => done(DependencyStatus.Available));

    public void SetConsent(bool analyticsStorage, bool adStorage) => mayStore = analyticsStorage;

    public void LogEvent(string name, params EventParameter[] parameters)
    {
        if (!CollectionEnabled || !mayStore || waiting.Count >= MostWaiting)
            return;

        var entry = new Dictionary<string, object> { ["name"] = name };
        foreach (var parameter in parameters)
            entry.TryAdd(parameter.Name, parameter.Value);
        waiting.Add([.. JsonSerializer.SerializeToUtf8Bytes(entry), (byte)'\n']);
        Settle();
    }

    void Settle()
    {
        if (LocalConsent.Answer is not { } agreed)
            return;

        if (agreed)
            waiting.ForEach(Store);
        waiting.Clear();
    }

    static void Store(byte[] line)
    {
        var folder = DataFolder.Current;
        if (folder.Stamp(FileName) is not { Length: >= FullSize } || folder.Rename(FileName, OlderFileName))
            folder.Append(FileName, line);
    }
}
