using System.Globalization;
using Orindel.Frontend.App.Localization;
using Orindel.Platform.Ads;

namespace Orindel.TestAutomation.Harness;

/// <summary>Sets the device up as the scenarios expect to find it.</summary>
public static class TestDevice
{
    /// <summary>Amounts are compared as they are shown.</summary>
    public static void UseInvariantCulture() =>
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture =
            CultureInfo.InvariantCulture;

    /// <summary>The form is a window of the platform, which no scenario can see.</summary>
    public static void AnswerAdConsent(DevicePreferences preferences) =>
        new AdConsent(preferences).Status = ConsentStatus.Obtained;

    public static void Prepare(DevicePreferences preferences)
    {
        UseInvariantCulture();
        AnswerAdConsent(preferences);
        preferences.SetInt(LocalizationService.SelectedSystemLanguagePlayerPrefsKey, (int)LanguageId.English);
    }
}
