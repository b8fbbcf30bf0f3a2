namespace Orindel.Frontend.App.Localization;

/// <summary>Each rule maps a count to the index of the form that goes with it.</summary>
public static class PluralRules
{
    public static Func<long, int> GetPluralForm(LanguageId language) =>
        language switch
        {
            LanguageId.Dutch or LanguageId.English or LanguageId.German or LanguageId.Italian or LanguageId.Spanish =>
                SingularForOne,
            LanguageId.French => SimplePlural,
            LanguageId.Russian => RussianPlural,
            _ => NoPlural,
        };

    public static int NoPlural(long count) => 0;

    /// <summary>0 and 1 take the singular.</summary>
    public static int SimplePlural(long count) => count > 1 ? 1 : 0;

    /// <summary>Only 1 takes the singular: "0 oudlers", "1 oudler".</summary>
    public static int SingularForOne(long count) => count == 1 ? 0 : 1;

    private static int RussianPlural(long count) =>
        (count % 10, count % 100) switch
        {
            (1, not 11) => 0,
            (2 or 3 or 4, < 10 or > 19) => 1,
            _ => 2,
        };
}
