using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Engine;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Skat.Rules.Server;

/// <summary>
/// The chips that a ZazoRira table pays beside the stake it hands back: each game point at the table's rate, less the
/// commission on what was won, and never more lost than the stake and what the player holds. The table shows the same
/// numbers, from the same helper. Other tables pay by place alone.
/// </summary>
internal sealed record SkatStakes(bool IsZazoRira, float PointPerItem, float Commission, MatchSetup Setup)
{
    public static SkatStakes Of(MatchSetup setup) =>
        new(
            setup.TicketData.GetValueOrDefault(TicketDataConstants.AccountingModeKey) == SkatAccountingMode.ZazoRira,
            SkatTicketData.Read(setup.TicketData, SkatTicketData.PointPerItemKey),
            SkatTicketData.Read(setup.TicketData, SkatTicketData.CommissionKey),
            setup
        );

    public long Won(IReadOnlyList<SimSkatRound> rounds, int seat)
    {
        // A bot has no ticket, and so no stake.
        if (!IsZazoRira || Setup.Balances.ElementAtOrDefault(seat) is not { } holdings)
            return 0;
        var balance = holdings + Setup.Entries.ElementAtOrDefault(seat);
        return ZazoRiraAccountingHelper
            .GetGameResult(
                [.. rounds.Select(round => (IReadOnlyList<int>)round.RoundScores())],
                PointPerItem,
                balance,
                Commission,
                seat
            )
            .TotalCoins;
    }
}
