/*
 * Gives Portuguese its region-aware selector and other languages the one that demands a single
 * entry.
 */
namespace Orindel.Frontend.App.Localization.Variants;

public static class LanguageEntrySelectorFactory
{
    public static ILanguageEntrySelector GetSelector(LanguageId language) =>
        language == LanguageId.Portuguese ? new PortugueseLanguageEntrySelector() : new DefaultLanguageEntrySelector();
}
