using System.Text.Json;
using Verdanholm.Engine.Storage;

namespace Verdanholm.Engine.Services;

/// <summary>Keeps events in the data folder, a line of JSON each. The player's refusal outranks the game's own consent.</summary>
public sealed class FileAnalytics : IAnalyticsClient
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A full file replaces the one before it, so the two together stay bounded.</summary>
    public const int FullSize = 256 << 10;

    const string OlderFileName = "analytics.older.jsonl";

    bool mayStore;

    public bool CollectionEnabled { get; set; }

    public void CheckDependencies(Action<DependencyStatus> done) => Stage.Current.Post(() => done(DependencyStatus.Available));

    public void SetConsent(bool analyticsStorage, bool adStorage) => mayStore = analyticsStorage;

    public void LogEvent(string name, params EventParameter[] parameters)
    {
        if (!CollectionEnabled || !mayStore || LocalConsent.IsRefused)
            return;

        var folder = DataFolder.Current;
        if (folder.Stamp(FileName)?.Length >= FullSize && !folder.Rename(FileName, OlderFileName))
            return;

        var entry = new Dictionary<string, object> { ["name"] = name };
        foreach (var parameter in parameters)
            entry.TryAdd(parameter.Name, parameter.Value);
        folder.Append(FileName, [.. JsonSerializer.SerializeToUtf8Bytes(entry), (byte)'\n']);
    }
}
