namespace Orindel.Frontend.App.Localization;

public interface ILocalizationService
{
    LanguageId? CurrentLanguage { get; }
    IReadOnlyList<LanguageId> AvailableLanguages { get; }

    /// <summary>The language that the player chose on this device, or else the device's own.</summary>
    LanguageId GetStoredLanguageFromPlayerPrefs();
    Task Init();
    Task SwitchLanguage(LanguageId language, bool saveToPlayerPrefs);
    bool HasKey(string? key);
    string GetText(string key, long plural = 1);
    string GetText(string key, object?[]? parameters, long plural = 1);
}
