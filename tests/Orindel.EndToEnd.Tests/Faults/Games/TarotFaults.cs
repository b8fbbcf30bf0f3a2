/*
 * Describes Tarot to the fault tests: when the app is bidding or playing a trick, which popups the
 * server's round allows, and which cards the seat should hold. Questions takes its conditions from
 * the server's round, while Own and Shown read the app's client state. Shown must allow for the
 * dog during its selection, so that its card ids match those that Due takes from the server.
 */
using Orindel.Driving;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Rules.Server;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Games.Tarot.Table.Popups;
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

    /// <summary>
    /// The bid until every seat has bid, the king's call at five, the dog for the taker who gets it until the aside
    /// is laid, and a handful at the seat's first card.
    /// </summary>
    protected override IEnumerable<Question> Questions(HeadlessApp app, ServerTable table)
    {
        var round = ((TarotReferee)table.State.Referee).Round;
        var move = IsMove(table);
        // True once bidding has ended. It splits the questions: the bid needs it false and the
        // others need it true, so the bid is never due together with them.
        var bid = round.IsBiddingOver;
        yield return new("BiddingPopup", app.IsOpen("BiddingPopup"), move && !bid);
        yield return new(
            "CallKingPopup",
            app.IsOpen("CallKingPopup"),
            move && bid && round is { Players: 5, Called: null }
        );
        // The dog is due only until cards are laid aside or the first play enters the history;
        // either count above zero ends it.
        yield return new(
            "DogSelectionPopup",
            app.Stage.Scenes.FindAll<DogSelectionPopupPresenter>().Any(dog => dog.Node.ActiveInHierarchy),
            move && bid && round.TakesDog && round.Aside.Count == 0 && round.History.Count == 0
        );
        // The server decides per seat whether there is a handful to declare; None means the popup
        // has no reason to be open.
        yield return new(
            "HandfulUserPromptPopup",
            app.IsOpen("HandfulUserPromptPopup"),
            move && bid && round.OfferedHandful(table.Seat).Type != TarotHandfulType.None
        );
    }

    protected override IEnumerable<FaultMoment> Own(HeadlessApp app)
    {
        var state = app.Resolve<TarotClientModel>().ClientState;
        if (state == TarotClientState.Bidding)
            yield return FaultMoment.Bid;
        // The turn is not checked, so the moment is noticed during other seats' plays too.
        if (state == TarotClientState.Trick)
            yield return FaultMoment.Trick;
    }

    /// <summary>While the taker lays the dog aside, the server counts the dog in the hand.</summary>
    public override IEnumerable<string> Shown(HeadlessApp app)
    {
        var piles = app.Resolve<ITarotPilesManager>();
        var hand = piles.GetLocalHandPileView()?.CardViews.Select(card => card.Id) ?? [];
        var dog = piles.GetPileView(TarotPileType.Dog)?.CardViews.Select(card => card.Id) ?? [];
        // The dog pile is added only in this state. A hand of 24 and a dog of 6 then give 30 ids,
        // and in other states the dog is left out.
        var isTakingDog = app.Resolve<TarotClientModel>().ClientState == TarotClientState.DogSelection;
        return [Hand(isTakingDog ? hand.Concat(dog) : hand)];
    }

    public override IEnumerable<string> Due(HeadlessApp app, MatchState state, int seat) =>
        [Hand(((TarotReferee)state.Referee).Round.Hands[seat].Select(card => card.Id))];
}
