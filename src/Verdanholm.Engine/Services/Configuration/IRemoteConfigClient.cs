using System.Globalization;

namespace Verdanholm.Engine.Services;

/// <summary>A configuration value. Each view is null where the text cannot be read that way.</summary>
public readonly record struct RemoteValue(string Text)
{
    public bool? AsBool => bool.TryParse(Text, out bool flag) ? flag : AsDouble is { } number ? number != 0.0 : null;

    public double? AsDouble =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number) ? number : null;

    public long? AsLong => (long?)AsDouble;
}

/// <summary>A real-time change of the configuration, or the reason why it could not be had.</summary>
public sealed record ConfigUpdate(IReadOnlyList<string> Keys, string? Error = null);

/// <summary>A configuration service. Every answer comes later, on the game's thread.</summary>
public interface IRemoteConfigClient
{
    Hook<ConfigUpdate> Updated { get; }
    bool LastFetchSucceeded { get; }

    /// <summary>The values that have been activated.</summary>
    IReadOnlyDictionary<string, RemoteValue> Values { get; }

    /// <summary>Answers whether the request ran to its end, whatever it brought.</summary>
    void Fetch(Action<bool> done);

    /// <summary>Answers with an error, or with null.</summary>
    void Activate(Action<string?> done);
}
