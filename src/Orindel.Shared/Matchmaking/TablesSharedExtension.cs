using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Shared.Matchmaking;

public static class TablesSharedExtension
{
    /// <summary>The number that the digits of a table's id spell.</summary>
    public static int ToTableInt(this string tableId) => tableId.ToInt();
}
