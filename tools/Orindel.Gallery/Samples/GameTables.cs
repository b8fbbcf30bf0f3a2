using Orindel.Driving;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Shared.Games;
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

    /// <summary>
    /// How many sides play at a table of so many seats: partners where the ticket names teams, and Canasta's four,
    /// who always play as two partnerships that its ticket leaves unsaid. Partners sit opposite.
    /// </summary>
    public static int Sides(HeadlessApp app, int seats, int teams) =>
        teams > 1 && teams < seats ? teams
        : app.Resolve<IGameConfig>().GameId == GameId.Canasta && seats == 4 ? 2
        : seats;
}
