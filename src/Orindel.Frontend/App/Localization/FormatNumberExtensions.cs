namespace Orindel.Frontend.App.Localization;

public static class FormatNumberExtensions
{
    public static string GetFormattedNumber(this int number) => ((long)number).GetFormattedNumber();

    public static string GetFormattedNumber(this long number) => number.ToString("n0", DisplayCulture.Current);

    /// <summary>A share out of 100, to at most two decimals, with the language's decimal mark: "12.5%", "12,5%".</summary>
    public static string GetFormattedPercent(this double percent) =>
        $"{percent.ToString("0.##", DisplayCulture.Current)}%";

    public static string GetFormattedPercent(this float percent) => ((double)percent).GetFormattedPercent();

    /// <summary>Shows the number, grouped as the language groups it, now and after every change of language.</summary>
    public static void SetNumber(this Label label, long number) => label.SetComposed(() => number.GetFormattedNumber());
}
