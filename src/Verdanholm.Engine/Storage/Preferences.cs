using System.Text.Json;

namespace Verdanholm.Engine.Storage;

/// <summary>
/// Small typed values under string keys. A key read as another type than it was written gives the fallback.
/// Changes reach the disk with <see cref="Save"/>, or else at the end of the frame.
/// </summary>
public sealed class Preferences : Subsystem, IDisposable
{
    public const string FileName = "preferences.json";

    static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    readonly DataFolder folder = DataFolder.Current;
    readonly Dictionary<string, object> values;
    bool changed;
    bool lastWriteFailed;

    public Preferences() => values = folder.TryLoad(FileName, Decode, out var stored) ? stored : [];

    public static Preferences Current => Stage.Current.Local<Preferences>();

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => changed |= values.Remove(key);

    public void Save()
    {
        if (changed)
            lastWriteFailed = !folder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(values, Json));
        changed = false;
    }

    /// <summary>A failed write is not repeated every frame, but it gets one more try as the game closes.</summary>
    public void Dispose()
    {
        changed |= lastWriteFailed;
        Save();
    }

    protected internal override void EndFrame() => Save();

    static Dictionary<string, object>? Decode(byte[] bytes) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(bytes)?.ToDictionary(
            entry => entry.Key,
            entry => entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : (object)entry.Value.GetInt32());

    void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
