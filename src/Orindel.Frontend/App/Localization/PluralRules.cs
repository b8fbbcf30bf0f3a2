namespace Orindel.Frontend.App.Localization;

/// <summary>Each rule maps a count to the index of the form that goes with it.</summary>
public static class PluralRules
{
    public static Func<long, int> GetPluralForm(LanguageId language) =>
        language switch
        {
            LanguageId.Dutch
            or LanguageId.English
            or LanguageId.French
            or LanguageId.German
            or LanguageId.Italian
            or LanguageId.Spanish => SimplePlural,
            LanguageId.Russian => RussianPlural,
            _ => NoPlural,
        };

    public static int NoPlural(long count) => 0;

    public static int SimplePlural(long count) => count > 1 ? 1 : 0;

    private static int RussianPlural(long count) =>
        (count % 10, count % 100) switch
        {
            (1, not 11) => 0,
            (2 or 3 or 4, < 10 or > 19) => 1,
            _ => 2,
        };
}
