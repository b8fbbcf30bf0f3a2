using Orindel.Server.GameDesign;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Shared.Matchmaking.MatchMakingRequests;

namespace Orindel.Benchmarks.Load;

internal static class LoadTables
{
    /// <summary>
    /// A plain match at the game's first table, which a new player may take and which seats nobody else with them: so
    /// every load player has a match of their own against the server's bots.
    /// </summary>
    public static CreateTicket.RequestPayload Ticket(GameId game)
    {
        var group = Designs
            .For(game)
            .Config.TableGroups.First(group => group.TableGroupCategoryId == TableGroupCategoryIds.Tutorial);
        return new()
        {
            TicketData = new()
            {
                TableGroupId = group.TableGroupId,
                TableId = group.GetTables()[0].TableId,
                Data = { [TicketDataConstants.FtueKey] = bool.FalseString },
            },
        };
    }
}
