using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Config;
using Orindel.Games.Skat.Rules.Messages;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Games.Skat.Rules.ZazoRiraAccountingHelper;

namespace Orindel.Games.Skat.Screens.Scores;

/// <summary>
/// A ZazoRira table as the score views show it: the coins of each round and of the match, from the same helper that
/// the server settles with, and the player's balance.
/// </summary>
public sealed record SkatZazoRiraTable(SkatTableDefinition Table, AccountingModeZazoRira ZazoRira)
{
    /// <summary>The table of a ticket whose accounting mode is "zazo-rira"; null for any other.</summary>
    public static SkatZazoRiraTable? Of(Ticket? ticket, ITableGroupProvider groups)
    {
        if (!IsZazoRira(ticket))
            return null;
        var definition = groups.GetTableDefinition(ticket!.TicketData.TableGroupId, ticket.TicketData.TableId);
        return definition is SkatTableDefinition { ZazoRira: { } zazoRira } table ? new(table, zazoRira) : null;
    }

    public static bool IsZazoRira(Ticket? ticket) =>
        ticket?.TicketData?.Data.GetValueOrDefault(TicketDataConstants.AccountingModeKey)
        == SkatAccountingMode.ZazoRira;

    public string PointItem => ZazoRira.PointItem;

    /// <summary>The stake paid to sit down and what the player holds beside it.</summary>
    public long Balance(IEnumerable<Item> inventory) =>
        (Table.EntryCost.FirstOrDefault(entry => entry.Id == PointItem)?.Amount ?? 0) + inventory.GetAmount(PointItem);

    /// <summary>A player's coins of the match so far; another player's balance is not known, and so not a cap.</summary>
    public ZazoRiraGameResult GameResult(SkatLocalModel model, int player, long balance = long.MaxValue) =>
        GameResult(model.Round, player, balance);

    public ZazoRiraGameResult GameResult(IEnumerable<SkatCoreGameRoundInfo> rounds, int player, long balance) =>
        GetGameResult(rounds, ZazoRira.PointPerItem, balance, Table.Commission, player);

    /// <summary>
    /// A player's coins of one round, from every score of it: a Ramsch round has no declarer, and two tied losers
    /// both pay.
    /// </summary>
    public ZazoRiraRoundResult RoundResult(SkatCoreGameRoundInfo round, int player) =>
        GetSettledRoundResult(round.ScoreInfo.RoundScores, ZazoRira.PointPerItem, Table.Commission, player);

    public string Amount(long coins) => LocaKeyHelper.GetAmountItemIconText(PointItem, coins);
}
