namespace Orindel.Frontend.App.Localization;

public static class FormatNumberExtensions
{
    public static string GetFormattedNumber(this int number) => $"{number:n0}";

    public static string GetFormattedNumber(this long number) => $"{number:n0}";
}
