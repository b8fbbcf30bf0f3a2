/*
 * Builds the server's economy for Pebbles by handing StandardDesign the game id and a callback
 * that puts one table group into PebblesConfig. Ladder makes that group from the shared rungs,
 * with the player count and typical win kept here.
 */
using Orindel.Server.GameDesign;
using Orindel.Server.GameDesign.Progression;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Pebbles.Tests.Game;

/// <summary>The shared economy, with the ladder for two players. The server finds it by its type.</summary>
internal sealed class PebblesDesign()
    : StandardDesign<PebblesConfig>(PebblesInfo.Pebbles, config => config.PebblesTableGroups.Value = [Ladder()])
{
    private const int Players = 2;

    private const int TypicalWin = 10;

    public override int TypicalWinningScore => TypicalWin;

    /// <summary>
    /// The player count goes into the group id, the ticket data (as the text "2") and each rung, so
    /// one constant keeps the three in step.
    /// </summary>
    private static TableGroupDefinition<TableDefinition> Ladder() =>
        new()
        {
            TableGroupId = TableGroupIds.For(TableGroupCategoryIds.FixedEntry, Players),
            TableGroupCategoryId = TableGroupCategoryIds.FixedEntry,
            GroupTicketData = { [TicketDataConstants.NumberOfPlayersKey] = $"{Players}" },
            Tables =
            [
                .. TableLadder.Rungs.Select(rung => rung.Table<TableDefinition>(Players, commission: 0.1f, TypicalWin)),
            ],
        };
}
