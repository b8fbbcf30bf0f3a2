using Orindel.Driving;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Rules.Server;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Server.Matches;

namespace Orindel.EndToEnd.Tests.Faults.Games;

internal sealed class TarotFaults : FaultGame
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
        var state = app.Resolve<TarotClientModel>().ClientState;
        if (state == TarotClientState.Bidding)
            yield return FaultMoment.Bid;
        if (state == TarotClientState.Trick)
            yield return FaultMoment.Trick;
    }

    /// <summary>While the taker lays the dog aside, the server counts the dog in the hand.</summary>
    public override IEnumerable<string> Shown(HeadlessApp app)
    {
        var piles = app.Resolve<ITarotPilesManager>();
        var hand = piles.GetLocalHandPileView()?.CardViews.Select(card => card.Id) ?? [];
        var dog = piles.GetPileView(TarotPileType.Dog)?.CardViews.Select(card => card.Id) ?? [];
        var isTakingDog = app.Resolve<TarotClientModel>().ClientState == TarotClientState.DogSelection;
        return [Hand(isTakingDog ? hand.Concat(dog) : hand)];
    }

    public override IEnumerable<string> Due(HeadlessApp app, MatchState state, int seat) =>
        [Hand(((TarotReferee)state.Referee).Round.Hands[seat].Select(card => card.Id))];
}
