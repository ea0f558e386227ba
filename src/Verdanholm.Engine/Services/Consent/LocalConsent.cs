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

    /// <summary>The player's answer, or null while there is none.</summary>
    public static bool? Answer => Preferences.Current.GetString(Key) switch
    {
        Granted => true,
        Refused => false,
        _ => null,
    };

    public static bool IsRefused => Answer == false;

    /// <summary>Puts the question, and passes on whether the player agreed.</summary>
    public Action<Action<bool>>? Ask { get; set; }

    /// <summary>Raised with the player's answer, as soon as it is given.</summary>
    public Hook<bool> Answered { get; } = new();

    public ConsentStatus Status => !updated ? ConsentStatus.Unknown : Answer is null ? ConsentStatus.Required : ConsentStatus.Obtained;

    public bool IsFormAvailable => updated && Ask is not null;

    /// <summary>The question is up and not yet answered.</summary>
    public bool IsAsking { get; private set; }

    public static void Record(bool agreed) => Preferences.Current.SetString(Key, agreed ? Granted : Refused);

    public void Update(ConsentRequest request, Action<string?> done) => stage.Post(() =>
    {
        updated = true;
        done(null);
    });

    public void LoadForm(Action<IConsentForm?, string?> done) => stage.Post(() => done(this, null));

    public void Show(Action<string?> done)
    {
        if (Ask is null)
            return;

        IsAsking = true;
        Ask(agreed =>
        {
            IsAsking = false;
            Record(agreed);
            Answered.Raise(agreed);
            done(null);
        });
    }
}
