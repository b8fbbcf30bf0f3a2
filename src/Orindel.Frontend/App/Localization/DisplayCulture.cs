using System.Globalization;

namespace Orindel.Frontend.App.Localization;

/// <summary>
/// How numbers and dates are written for the player. The thread's own culture stays the device's, as the market and
/// the first language are read from it.
/// </summary>
public static class DisplayCulture
{
    // Texts are made on a stage's main thread, and stages that run side by side may speak different languages.
    [ThreadStatic]
    private static CultureInfo? chosen;

    public static CultureInfo Current => chosen ?? CultureInfo.CurrentCulture;

    /// <summary>A device that speaks the language keeps its region's ways.</summary>
    internal static void Follow(string locale) =>
        chosen =
            CultureInfo.CurrentCulture.TwoLetterISOLanguageName == locale ? null : CultureInfo.GetCultureInfo(locale);

    internal static void Reset() => chosen = null;
}
