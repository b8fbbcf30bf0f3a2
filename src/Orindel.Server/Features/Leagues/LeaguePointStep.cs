using Orindel.Server.Features.Events;
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Matches.Tickets;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Server.Features.Leagues;

/// <summary>
/// A place scores the players it beat, counted from 0 for the last, and pays that score times the table's league point
/// factor. The points join the rewards of each place as the ticket is issued, so the match's end shows them and the
/// item router hands them to the league when the ticket pays.
/// </summary>
internal sealed class LeaguePointStep : ISettlementStep
{
    public void Issue(Call call, Ticket ticket)
    {
        if (PlayerLeague.Of(call.Store, call.Player) is not { IsUnlocked: true })
            return;
        var data = ticket.TicketData;
        if (Designs.For(call.Game).FindTable(data.TableGroupId, data.TableId) is not { LeaguePointFactor: > 0 } table)
            return;
        var places = ticket.PotentialTicketRewards.Count;
        // A running momentum event multiplies the points of its tables, and the points show by how much.
        var boost = MomentumBoost.At(call, data.TableGroupId, data.TableId);
        ItemProperties? boosted =
            boost > 1 ? new() { TableModsType = TableModsType.LeagueRushPoints, TableModsFactor = boost } : null;
        foreach (var (key, rewards) in ticket.PotentialTicketRewards)
            if (
                int.TryParse(key, out var place)
                && Points(places - 1 - place, table.LeaguePointFactor * boost) is > 0 and var points
            )
                rewards.Add(new Item(table.LeaguePointItem ?? ItemConstants.LeaguePoint, points, boosted));
    }

    /// <summary>Nothing more: the points are among the rewards that the ticket pays.</summary>
    public void Settle(Settlement settlement) { }

    public static int Points(int score, float factor) => (int)MathF.Round(Math.Max(0, score) * factor);
}
