namespace Orindel.Frontend.App.Localization;

public interface ILocalizationService
{
    LanguageId? CurrentLanguage { get; }
    IReadOnlyList<LanguageId> AvailableLanguages { get; }

    /// <summary>The language that the player chose on this device, or else the device's own.</summary>
    LanguageId GetStoredLanguageFromPlayerPrefs();

    /// <summary>
    /// Loads the texts shipped with the app in the player's language. The corrections read from the cloud are merged
    /// after it returns, and the texts are shown once they are, as <see cref="Corrected"/> tells.
    /// </summary>
    Task Init();

    /// <summary>Ends once the corrections that <see cref="Init"/> asked the cloud for are merged and shown.</summary>
    Task Corrected { get; }

    Task SwitchLanguage(LanguageId language, bool saveToPlayerPrefs);
    bool HasKey(string? key);
    string GetText(string key, long plural = 1);
    string GetText(string key, object?[]? parameters, long plural = 1);
}
