namespace Orindel.Shared.Utilities;

/// <summary>Rounding is in single precision, with halves going to the even neighbour.</summary>
public static class NumberExtensions
{
    public static int ToRoundedInt(this int value, int targetValue = 50, int min = 0) =>
        Math.Max(min, ((float)value).ToRoundedInt(targetValue));

    public static int ToRoundedInt(this float value, int targetValue = 50) =>
        targetValue * (int)MathF.Round(value / targetValue);

    public static int ToRoundedUpInt(this float value, int targetValue = 50) =>
        targetValue * (int)MathF.Ceiling(value / targetValue);

    public static string ToPercentageTextFromFraction(this float value) => $"{Math.Round(value * 100f, 2)}%";

    public static string ToPercentageTextFromInt(this int value) => $"{value}%";

    /// <summary>The number that ends a label, separators ignored; the largest integer if there is none.</summary>
    public static int ExtractNumber(this string text)
    {
        var tail = text.Reverse().TakeWhile(c => char.IsAsciiDigit(c) || c is ' ' or ',' or '.').Reverse();
        return int.TryParse(string.Concat(tail.Where(char.IsAsciiDigit)), out var number) ? number : int.MaxValue;
    }
}
