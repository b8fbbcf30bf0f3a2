/*
 * Asks the player for ad consent in a simulated form and stores the answer through AdConsent.
 * UpdateInformation turns Unknown into Required, and ShowFormIfRequired opens the form only from
 * Required, so a new player is asked only if they run in that order. ShowPrivacyOptionsForm opens
 * it whatever the status.
 */
using Orindel.Platform.Windows;

namespace Orindel.Platform.Ads;

public sealed record ConsentError(int ErrorCode, string Message);

/// <summary>Stands in for a consent service. Every request ends, with an error or without.</summary>
public sealed class ConsentKit(AdConsent consent, SystemWindows windows)
{
    private bool isShowing;

    public ConsentStatus Status => consent.Status;

    public Task<ConsentError?> UpdateInformation()
    {
        if (consent.Status == ConsentStatus.Unknown)
            consent.Status = ConsentStatus.Required;
        return Task.FromResult<ConsentError?>(null);
    }

    public async Task<ConsentError?> ShowFormIfRequired() =>
        consent.Status == ConsentStatus.Required ? await ShowPrivacyOptionsForm() : null;

    public async Task<ConsentError?> ShowPrivacyOptionsForm()
    {
        if (isShowing)
            return new(1, "The form is already showing.");

        var window = ConsentTemplate.Build(consent.Status, out var allow);
        var form = window.Require<SystemWindow>();
        // If the window closes without either button, an earlier consent stands and any other
        // status becomes Refused.
        var answer = consent.Status == ConsentStatus.Obtained ? ConsentStatus.Obtained : ConsentStatus.Refused;
        form.CloseButton.Clicked += () => answer = ConsentStatus.Refused;
        allow.Clicked += () =>
        {
            answer = ConsentStatus.Obtained;
            form.Close();
        };

        isShowing = true;
        // Status keeps its old value until the window has closed.
        await windows.ShowAsync(window);
        (isShowing, consent.Status) = (false, answer);
        return null;
    }
}
