/*
 * Picks the Portuguese table by the region of the locale, then falls back to plain "pt" and last
 * to the first entry. Only an empty list gives null.
 */
using Orindel.Engine.Logging;

namespace Orindel.Frontend.App.Localization.Variants;

public sealed class PortugueseLanguageEntrySelector : ILanguageEntrySelector
{
    public const string DefaultVariant = "pt";

    public LocalizationEntry? GetLocalizationEntryForLocale(IReadOnlyList<LocalizationEntry> entries, string? locale)
    {
        if (entries.Count == 0)
        {
            Log.Error("No localization entries found for " + locale);
            return null;
        }

        // LocalizationService passes null when it loads the default table, so the order of the
        // entries matters there.
        if (string.IsNullOrEmpty(locale))
            return entries[0];

        // "pt_BR" has the region "br" and gives "pt-br"; "pt" alone or "en-US" gives "pt".
        var variant = LocalizationUtils.GetLanguageAndRegion(locale).Region switch
        {
            "br" => "pt-br",
            "pt" => "pt-pt",
            _ => DefaultVariant,
        };
        if ((Find(variant) ?? Find(DefaultVariant)) is { } entry)
            return entry;

        Log.Error("[Localization] No suitable locale found, using first entry as fallback");
        return entries[0];

        LocalizationEntry? Find(string wanted) =>
            entries.FirstOrDefault(e => wanted.Equals(e.Locale, StringComparison.OrdinalIgnoreCase));
    }
}
