using System.Globalization;
using Orindel.Frontend.App.Localization;

namespace Orindel.TestAutomation.Steps;

/// <summary>
/// Amounts as the player sees them, grouped as the language on show writes them ("2,400", "2.400", "2 400"), so a
/// step checks and reads the same amount in every language.
/// </summary>
public static class Amounts
{
    public static string Written(long amount) => amount.GetFormattedNumber();

    /// <summary>The whole amount a text writes, with its sign, or 0 where it holds anything else.</summary>
    public static int Read(string text) =>
        int.TryParse(
            text,
            NumberStyles.AllowThousands
                | NumberStyles.AllowLeadingSign
                | NumberStyles.AllowLeadingWhite
                | NumberStyles.AllowTrailingWhite,
            DisplayCulture.Current,
            out var amount
        )
            ? amount
            : 0;
}
