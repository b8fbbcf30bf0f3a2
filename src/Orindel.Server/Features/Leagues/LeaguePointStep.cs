using Orindel.Server.Features.Events;
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Matches.TableModifiers;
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
        // The design lists a table's points for its tiles; what a ticket pays is worked out here alone.
        foreach (var rewards in ticket.PotentialTicketRewards.Values)
            rewards.RemoveAll(item => item.Id is ItemConstants.LeaguePoint or ItemConstants.LeaguePointNewEconomy);
        if (PlayerLeague.Of(call.Store, call.Player) is not { IsUnlocked: true })
            return;
        var data = ticket.TicketData;
        if (Designs.For(call.Game).FindTable(data.TableGroupId, data.TableId) is not { LeaguePointFactor: > 0 } table)
            return;
        var multipliers = TableModifierBook
            .ActiveAt(call, data.TableId)
            .Where(modifier =>
                modifier.TableModType == TableModsType.MultiLeaguePoints && modifier.TableModMultiplier > 1
            )
            .ToList();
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
            {
                var item = table.LeaguePointItem ?? ItemConstants.LeaguePoint;
                rewards.Add(new Item(item, points, boosted));
                // A table modifier adds its share apart, so that the rank progress shows its factor.
                foreach (var multiplier in multipliers)
                    rewards.Add(
                        new Item(
                            item,
                            (long)Math.Round(points * (multiplier.TableModMultiplier - 1)),
                            new()
                            {
                                TableModsType = TableModsType.MultiLeaguePoints,
                                TableModsFactor = multiplier.TableModMultiplier,
                            }
                        )
                    );
            }
    }

    /// <summary>Nothing more: the points are among the rewards that the ticket pays.</summary>
    public void Settle(Settlement settlement) { }

    public static int Points(int score, float factor) => (int)MathF.Round(Math.Max(0, score) * factor);
}
