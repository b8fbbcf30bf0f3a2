using Orindel.Driving;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Shared.Matchmaking;

namespace Orindel.Gallery.Samples;

/// <summary>The tables that a sample shows, as the game being shot has them.</summary>
internal static class GameTables
{
    /// <summary>The fixed-entry group for three players where the game has one, else the lobby's own.</summary>
    public static string FixedEntryGroup(HeadlessApp app)
    {
        var tables = app.Resolve<ITableGroupProvider>();
        return tables.GetAllTableGroupDefinitions().Any(group => group.TableGroupId == "FixedEntry_3")
            ? "FixedEntry_3"
            : tables.GetTableGroupIdByCategoryId(TableGroupCategoryIds.FixedEntry);
    }
}
