namespace Orindel.Frontend.App.Localization.Variants;

public static class LocalizationUtils
{
    /// <summary>Splits a locale such as "pt_BR@euro" into ("pt", "br").</summary>
    public static (string Language, string? Region) GetLanguageAndRegion(string locale)
    {
        var parts = locale.Split('@')[0].ToLowerInvariant().Split('-', '_');
        return (parts[0], parts.ElementAtOrDefault(1));
    }
}
