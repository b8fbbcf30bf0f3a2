using System.Globalization;

namespace Orindel.Games.Skat.Rules;

/// <summary>What a ZazoRira table writes into its tickets, so that the referee settles the coins as the table says.</summary>
public static class SkatTicketData
{
    public const string PointPerItemKey = "PointPerItem";
    public const string CommissionKey = "Commission";

    public static string Format(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static float Read(IReadOnlyDictionary<string, string> data, string key) =>
        data.TryGetValue(key, out var text)
        && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;
}
