using Orindel.Art.Kit;

namespace Orindel.Frontend.App.Localization;

/// <summary>How screens ask for texts. Without a service every key stands for itself.</summary>
public sealed class L10N(ILocalizationService? localizationService = null) : ITextSource
{
    public string GetText(string? key, long plural = 1) => GetText(key, null, plural);

    public string GetText(string? key, object?[]? parameters, long plural = 1)
    {
        key = string.IsNullOrEmpty(key) ? "IsNullOrEmpty" : key;
        return localizationService?.GetText(key, parameters, plural) ?? key;
    }

    public LanguageId? CurrentLanguage => localizationService?.CurrentLanguage;

    /// <summary>A service that has no language yet: its texts are still loading.</summary>
    public bool IsLoading => localizationService is { CurrentLanguage: null };

    /// <summary>A setting's name and its value, as the language puts them side by side.</summary>
    public string GetSetting(string nameKey, string value) =>
        GetText("Settings.OptionValue", [GetText(nameKey), $"<Style=Settings_SelectedOption>{value}</Style>"]);

    public bool HasKey(string? key) => localizationService?.HasKey(key) ?? false;

    public bool HasKeyWithContent(string? key) => HasKey(key) && GetText(key).Length > 0;

    public void SetText(Label? label, string key, int plural = 1) => SetText(label, key, null, plural);

    public void SetText(Label? label, string key, object?[]? parameters, int plural = 1)
    {
        if (label is null)
            return;

        var text = label.Node.GetOrAdd<LocalizedText>();
        text.L10N ??= this;
        text.Set(key, parameters, plural);
    }
}
