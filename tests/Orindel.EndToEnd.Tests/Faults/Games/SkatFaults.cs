using Orindel.Driving;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Server;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Locations;
using Orindel.Games.Skat.Table.Model;
using Orindel.Server.Matches;

namespace Orindel.EndToEnd.Tests.Faults.Games;

internal sealed class SkatFaults : FaultGame
{
    public override FaultMoment[] Moments =>
        [
            FaultMoment.Search,
            FaultMoment.Deal,
            FaultMoment.Bid,
            FaultMoment.Trick,
            FaultMoment.RoundResult,
            FaultMoment.MatchEnd,
            FaultMoment.Purchase,
        ];

    public override int[] Seats => [3];

    protected override IEnumerable<FaultMoment> Own(HeadlessApp app)
    {
        var model = app.Resolve<SkatCoreGameModel>().Local;
        if (model is { Phase: SimSkatPhase.Bidding, IsLocalPlayersTurn: true })
            yield return FaultMoment.Bid;
        if (model.Phase == SimSkatPhase.Play && app.Find<SkatTrickLocation>() is { CardsCountAtLocation: > 0 })
            yield return FaultMoment.Trick;
    }

    /// <summary>The cards that the declarer has picked to put down stay in the hand until the choice is sent.</summary>
    public override IEnumerable<string> Shown(HeadlessApp app)
    {
        IEnumerable<SkatCardView> held =
        [
            .. app.Find<SkatLocalPlayerLocation>().Cards,
            .. app.Find<SkatPushSkatLocation>().Cards,
        ];
        return [Hand(held.Select(card => card.Id))];
    }

    public override IEnumerable<string> Due(HeadlessApp app, MatchState state, int seat) =>
        [Hand(((SkatReferee)state.Referee).SeatView(seat).Hand)];
}
