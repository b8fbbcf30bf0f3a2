/*
 * Tells the fault runs when a Canasta table stands at a draw, a meld or a discard, and describes
 * its hand and stock twice, from the client's piles and from the server's round. Both sides go
 * through the same helpers, so equal tables give equal lines.
 */
using Orindel.Driving;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Rules.Server;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using Orindel.Server.Matches;

namespace Orindel.EndToEnd.Tests.Faults.Games;

internal sealed class CanastaFaults : FaultGame
{
    /// <summary>
    /// The order counts: a seed picks by its remainder, so with eight moments seed 131 meets index
    /// 3, the meld.
    /// </summary>
    public override FaultMoment[] Moments =>
        [
            FaultMoment.Search,
            FaultMoment.Deal,
            FaultMoment.Draw,
            FaultMoment.Meld,
            FaultMoment.Discard,
            FaultMoment.RoundResult,
            FaultMoment.MatchEnd,
            FaultMoment.Purchase,
        ];

    /// <summary>A meld is laid down in the seat's own turn.</summary>
    protected override IEnumerable<Question> Questions(HeadlessApp app, ServerTable table)
    {
        // Not a popup, so Asked leaves it out, while Unasked still reports it outside the seat's
        // turn.
        yield return new("CreateMeldButton", Offers(app, "CreateMeldButton"), IsTurn(table), IsPopup: false);
    }

    protected override IEnumerable<FaultMoment> Own(HeadlessApp app)
    {
        var model = app.Resolve<CanastaClientModel>();
        if (model.CanastaClientState == CanastaClientState.Draw)
            yield return FaultMoment.Draw;
        // One state serves both moments, as the seat may meld or discard.
        if (model is { CanastaClientState: CanastaClientState.Meld, IsBoardInteractable: true })
        {
            yield return FaultMoment.Meld;
            yield return FaultMoment.Discard;
        }
    }

    public override IEnumerable<string> Shown(HeadlessApp app)
    {
        var piles = app.Resolve<CanastaPilesManager>();
        return
        [
            Hand(piles.LocalHand?.CardViews.Select(card => card.Id) ?? []),
            Stock(piles.GetPileView(CanastaPileType.Draw)?.AmountCards ?? 0),
        ];
    }

    public override IEnumerable<string> Due(HeadlessApp app, MatchState state, int seat)
    {
        var round = ((CanastaReferee)state.Referee).Round;
        // Without a round this gives an empty hand and a stock of 0, as Shown does without its
        // views.
        return [Hand(round?.Hands[seat].Select(card => card.Id) ?? []), Stock(round?.Stock.Count ?? 0)];
    }

    private static string Stock(int cards) => $"stock: {cards}";
}
