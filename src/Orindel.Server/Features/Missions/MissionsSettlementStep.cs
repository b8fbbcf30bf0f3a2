using Orindel.Server.Matches.Tickets;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Server.Features.Missions;

/// <summary>A finished match counts toward the player's tasks: the game, a win, the items it paid and the seat's feats.</summary>
internal sealed class MissionsSettlementStep : ISettlementStep
{
    public void Settle(Settlement settlement)
    {
        if (settlement is not { Outcome: TicketResolveType.Reward, Match: { } match, Seat: >= 0 and var seat })
            return;

        var book = new MissionsBook(settlement.Store, settlement.Player);
        var table = settlement.Ticket.TicketData;
        var occasion = new Dictionary<string, object>
        {
            [MissionTypeParameters.TableGroupId] = table.TableGroupId,
            [MissionTypeParameters.TableId] = TableNumber(table.TableId),
        };
        book.Count(MissionTypes.FinishGame, 1, occasion);
        if (match.GameStatus.Places.ElementAtOrDefault(seat) == 0)
            book.Count(MissionTypes.WinGame, 1, occasion);

        foreach (var reward in settlement.Rewards.GroupBy(item => item.Id))
            book.Count(
                MissionTypes.GameRewardItem,
                reward.Sum(item => item.Amount),
                new Dictionary<string, object>(occasion) { [MissionTypeParameters.ItemId] = reward.Key }
            );

        foreach (var (feat, count) in settlement.Result?.Feats ?? new Dictionary<string, long>())
            book.Count(feat, count, occasion);
    }

    /// <summary>Tasks name a table by its number, as in "table_3".</summary>
    private static object TableNumber(string tableId) =>
        int.TryParse(tableId.AsSpan(tableId.LastIndexOf('_') + 1), out var number) ? number : tableId;
}
