using System.Globalization;
using Orindel.Server.Features.Events;
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Matches.TableModifiers;
using Orindel.Server.Matches.Tickets;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Server.Features.Leagues;

/// <summary>
/// A finished match pays the seat's match points times the table's league point factor; in most games those are the
/// seat's own score, which the rank progress popup prints beside the factor. The rate is fixed as the ticket is issued:
/// the factor, and what a table modifier and a momentum event then add. The item router hands the points to the league
/// when the ticket pays.
/// </summary>
internal sealed class LeaguePointStep : ISettlementStep
{
    public const string FactorKey = "LeaguePointFactor";
    public const string ModifierKey = "LeaguePointModifier";
    public const string BoostKey = "LeaguePointBoost";

    public void Issue(Call call, Ticket ticket)
    {
        // The design lists a table's points for its tiles, and a request's data counts for nothing: the rate is the
        // server's alone.
        foreach (var rewards in ticket.PotentialTicketRewards.Values)
            rewards.RemoveAll(item => item.Id is ItemConstants.LeaguePoint or ItemConstants.LeaguePointNewEconomy);
        var data = ticket.TicketData.Data;
        foreach (var key in (string[])[FactorKey, ModifierKey, BoostKey])
            data.Remove(key);
        if (Rate.Of(call, ticket.TicketData) is not { } rate)
            return;
        data[FactorKey] = Format(rate.Factor);
        data[ModifierKey] = Format(rate.Modifier);
        data[BoostKey] = Format(rate.Boost);
    }

    public IEnumerable<Item> Earn(Earning earning)
    {
        if (Rate.Read(earning.Ticket.TicketData.Data) is not { } rate)
            return [];
        var design = Designs.For(earning.Store.Project.Game);
        var points = design.LeagueMatchPoints(earning.Match.GameStatus.Scores, earning.Seat);
        var item =
            design.FindTable(earning.Ticket.TicketData.TableGroupId, earning.Ticket.TicketData.TableId)?.LeaguePointItem
            ?? ItemConstants.LeaguePoint;
        return rate.Pay(points, item);
    }

    /// <summary>Nothing more: the points are among the rewards that the ticket pays.</summary>
    public void Settle(Settlement settlement) { }

    private static string Format(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    /// <param name="Factor">The table's league point factor.</param>
    /// <param name="Modifier">A multiplying table modifier's factor; 1 without one.</param>
    /// <param name="Boost">A running momentum event's multiplier; 1 without one.</param>
    public sealed record Rate(float Factor, float Modifier, float Boost)
    {
        /// <summary>The rate of a table for the player now; none below the league's level or at a table that pays none.</summary>
        public static Rate? Of(Call call, TicketData data)
        {
            if (PlayerLeague.Of(call.Store, call.Player) is not { IsUnlocked: true })
                return null;
            if (
                Designs.For(call.Game).FindTable(data.TableGroupId, data.TableId)
                is not { LeaguePointFactor: > 0 } table
            )
                return null;
            // Two modifiers on one table each add their share of the points.
            var modifier = LeagueMatchPoints.Raise(
                TableModifierBook.ActiveAt(call, data.TableId),
                TableModsType.MultiLeaguePoints
            );
            return new(table.LeaguePointFactor, modifier, MomentumBoost.At(call, data.TableGroupId, data.TableId));
        }

        public static Rate? Read(IReadOnlyDictionary<string, string> data) =>
            Parse(data, FactorKey) is > 0 and var factor
                ? new(factor, Math.Max(1, Parse(data, ModifierKey)), Math.Max(1, Parse(data, BoostKey)))
                : null;

        /// <summary>
        /// The points at the table's factor, and what a modifier and a momentum event add to them, each an item of its
        /// own marked with its kind and factor, as the match's end shows them.
        /// </summary>
        public List<Item> Pay(int matchPoints, string itemId)
        {
            var points = LeagueMatchPoints.Times(matchPoints, Factor);
            if (points <= 0)
                return [];
            List<Item> paid = [new(itemId, points)];
            foreach (
                var (kind, factor) in (ReadOnlySpan<(TableModsType, float)>)
                    [(TableModsType.MultiLeaguePoints, Modifier), (TableModsType.LeagueRushPoints, Boost)]
            )
                if (factor > 1 && LeagueMatchPoints.Times(points, factor - 1) is > 0 and var share)
                    paid.Add(new(itemId, share, new() { TableModsType = kind, TableModsFactor = factor }));
            return paid;
        }

        private static float Parse(IReadOnlyDictionary<string, string> data, string key) =>
            data.TryGetValue(key, out var text)
            && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && float.IsFinite(value)
                ? value
                : 0;
    }
}
