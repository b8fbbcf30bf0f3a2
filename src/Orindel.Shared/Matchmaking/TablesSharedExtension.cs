using System.Globalization;

namespace Orindel.Shared.Matchmaking;

public static class TablesSharedExtension
{
    /// <summary>The number that the digits of a table's id spell.</summary>
    public static int ToTableInt(this string tableId) =>
        int.Parse(string.Concat(tableId.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture);
}
