namespace Orindel.Frontend.App.Localization;

public static class FormatNumberExtensions
{
    public static string GetFormattedNumber(this int number) => ((long)number).GetFormattedNumber();

    public static string GetFormattedNumber(this long number) => number.ToString("n0", DisplayCulture.Current);

    /// <summary>Shows the number, grouped as the language groups it, now and after every change of language.</summary>
    public static void SetNumber(this Label label, long number) => label.SetComposed(() => number.GetFormattedNumber());
}
