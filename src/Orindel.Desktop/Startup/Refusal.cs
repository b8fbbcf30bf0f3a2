using Orindel.Desktop.Windowing;
using Orindel.Engine.Storage;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Localization.Variants;

namespace Orindel.Desktop.Startup;

/// <summary>
/// Tells the player why the app did not start, in their language where the app knows it: on the error stream, in the
/// log, and for an app that would have opened a window, in a message window of its own, as one started from a
/// launcher has no terminal to read.
/// </summary>
internal static class Refusal
{
    /// <param name="options">None where the command line could not be read.</param>
    /// <param name="preferences">The device's, where they could be read: they hold the language chosen.</param>
    public static void Tell(StartupException problem, Options? options, DevicePreferences? preferences)
    {
        var language = LanguageOf(options, preferences);
        var words = problem.In(language);
        // A log on a full disk says on the error stream that it can't be written; the reason comes after that.
        Log.Error(words);
        Console.Error.WriteLine(words);
        // A scenario runs with nobody there to close the window.
        if (options is { Headless: false, Scenario: null })
            MessageWindow.TryShow(
                string.Format(StartupTexts.Get(StartupTexts.Title, language)!, Client.TitleOf(options)),
                words
            );
    }

    /// <summary>As the app picks it: the one given at start, else the one stored, else the system's.</summary>
    private static LanguageId LanguageOf(Options? options, DevicePreferences? preferences) =>
        preferences is not null
            ? (LanguageId)
                preferences.GetInt(
                    LocalizationService.SelectedSystemLanguagePlayerPrefsKey,
                    (int)NativeLocale.SystemLanguage
                )
            : options?.Language ?? NativeLocale.SystemLanguage;
}
