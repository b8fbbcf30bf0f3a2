using System.Globalization;

namespace Orindel.Frontend.App.Localization.Variants;

/// <summary>The locale that the device is set to.</summary>
public static class NativeLocale
{
    /// <summary>English where the device names no language that has an id.</summary>
    public static LanguageId SystemLanguage =>
        Enum.TryParse<LanguageId>(CultureInfo.CurrentUICulture.EnglishName.Split(' ')[0], out var language)
            ? language
            : LanguageId.English;

    public static string Get() => CultureInfo.CurrentUICulture.Name;
}
