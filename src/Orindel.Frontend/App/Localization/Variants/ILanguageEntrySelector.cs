namespace Orindel.Frontend.App.Localization.Variants;

/// <summary>Chooses the variant of a language that suits the device's locale.</summary>
public interface ILanguageEntrySelector
{
    LocalizationEntry? GetLocalizationEntryForLocale(IReadOnlyList<LocalizationEntry> entries, string? locale);
}
