using System.Globalization;

namespace Orindel.Frontend.App.Localization.Variants;

/// <summary>The device's own locale, as it was before the app chose a culture to go with its language.</summary>
public static class NativeLocale
{
    private static readonly CultureInfo Device = CultureInfo.InstalledUICulture;

    public static LanguageId SystemLanguage =>
        Enum.TryParse<LanguageId>(Device.EnglishName.Split(' ')[0], out var language) ? language : LanguageId.English;

    public static string Get() => Device.Name;
}
