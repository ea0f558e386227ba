using Verdanholm.Engine.Storage;

namespace Verdanholm.Engine.Services;

/// <summary>Asks the player once, and keeps the answer in the preferences.</summary>
public sealed class LocalConsent : IConsentClient, IConsentForm
{
    const string Key = "consent";
    const string Granted = "granted";
    const string Refused = "refused";

    readonly Stage stage = Stage.Current;
    bool updated;

    public static bool IsRefused => Preferences.Current.GetString(Key) == Refused;

    /// <summary>Puts the question, and passes on whether the player agreed.</summary>
    public Action<Action<bool>>? Ask { get; set; }

    public ConsentStatus Status =>
        !updated ? ConsentStatus.Unknown
        : Preferences.Current.GetString(Key) is Granted or Refused ? ConsentStatus.Obtained
        : ConsentStatus.Required;

    public bool IsFormAvailable => updated && Ask is not null;

    public static void Record(bool agreed) => Preferences.Current.SetString(Key, agreed ? Granted : Refused);

    public void Update(ConsentRequest request, Action<string?> done) => stage.Post(() =>
    {
        updated = true;
        done(null);
    });

    public void LoadForm(Action<IConsentForm?, string?> done) => stage.Post(() => done(this, null));

    public void Show(Action<string?> done) => Ask?.Invoke(agreed =>
    {
        Record(agreed);
        done(null);
    });
}
