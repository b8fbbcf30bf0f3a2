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

    /// <param name="language">What the scenario reads and clicks does not depend on it; the texts on show do.</param>
    public static void Prepare(DevicePreferences preferences, LanguageId language)
    {
        UseInvariantCulture();
        AnswerAdConsent(preferences);
        Speak(preferences, language);
    }

    /// <summary>The language as a player would have chosen it.</summary>
    public static void Speak(DevicePreferences preferences, LanguageId language) =>
        preferences.SetInt(LocalizationService.SelectedSystemLanguagePlayerPrefsKey, (int)language);
}
