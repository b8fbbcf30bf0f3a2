/*
 * Returns a language's only entry, whatever the locale. With none or several it logs an error and
 * returns null, on which LocalizationService throws.
 */
using Orindel.Engine.Logging;

namespace Orindel.Frontend.App.Localization.Variants;

public sealed class DefaultLanguageEntrySelector : ILanguageEntrySelector
{
    public LocalizationEntry? GetLocalizationEntryForLocale(IReadOnlyList<LocalizationEntry> entries, string? locale)
    {
        if (entries is [var only])
            return only;

        Log.Error("Wrong number of entries defined, only 1 entry is allowed in default language entry selector");
        return null;
    }
}
