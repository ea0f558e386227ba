/*
 * At start-up, asks the consent client for an update, then loads a form and shows it only if the
 * status is Required.
 */
using Verdanholm.Engine.Services;

namespace Verdanholm.Game.Ads;

/// <summary>Shows the consent form at start-up if the service wants an answer. Nothing else waits for it.</summary>
public sealed class ConsentFlow : Component
{
    public DebugGeography debugGeography = DebugGeography.InsideEea;
    public string[] testDeviceIds = [Machine.Current.Id];

    IConsentForm? _consentForm;

    IConsentClient Client => Stage.Services.Get<IConsentClient>();

    protected override void OnStart() => Quietly.Run(() => Client.Update(new ConsentRequest(false, debugGeography, testDeviceIds), error =>
    {
        if (Succeeded(error) && Client.IsFormAvailable)
            LoadForm();
    }));

    static bool Succeeded(string? error)
    {
        if (error is not null)
            Log.Error(error);
        return error is null;
    }

    void LoadForm() => Client.LoadForm((form, error) =>
    {
        if (!Succeeded(error))
            return;

        _consentForm = form;
        if (Client.Status == ConsentStatus.Required)
            _consentForm?.Show(OnAnswered);
    });

    /// <summary>
    /// Loads a form again after an answer, so the status is checked anew: if it is still Required
    /// the form is shown once more, otherwise it is only kept. An error ends the round.
    /// </summary>
    void OnAnswered(string? error)
    {
        if (Succeeded(error))
            LoadForm();
    }
}
