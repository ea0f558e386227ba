namespace Verdanholm.Engine.Services;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public enum DebugGeography
{
    Disabled,
    InsideEea,
    OutsideEea,
}

/// <summary>What the game tells the consent service about the player.</summary>
public sealed record ConsentRequest(bool UnderAge, DebugGeography Geography, IReadOnlyList<string> TestDevices);

/// <summary>A consent service. Each call answers later, on the game's thread, with an error or with null.</summary>
public interface IConsentClient
{
    ConsentStatus Status { get; }
    bool IsFormAvailable { get; }

    void Update(ConsentRequest request, Action<string?> done);

    void LoadForm(Action<IConsentForm?, string?> done);
}

/// <summary>A loaded consent form.</summary>
public interface IConsentForm
{
    void Show(Action<string?> done);
}
