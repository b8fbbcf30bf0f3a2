/*
 * Describes Spades to the fault tests, with bidding and trick play as its own moments. Questions
 * sets the bidding buttons on screen against the server's wait for a move, while Own uses the
 * app's state alone. Shown and Due both reduce the local hand to card ids through Hand, one from
 * the app's piles and one from the server's round.
 */
using Orindel.Driving;
using Orindel.Games.Spades.Rules.Server;
using Orindel.Games.Spades.Table.Bidding;
using Orindel.Games.Spades.Table.Model;
using Orindel.Games.Spades.Table.Piles;
using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;

namespace Orindel.EndToEnd.Tests.Faults.Games;

internal sealed class SpadesFaults : FaultGame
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

    /// <summary>A table always seats four.</summary>
    public override int[] Seats => [4];

    /// <summary>A bid may be offered only while the server waits for the seat's move.</summary>
    protected override IEnumerable<Question> Questions(HeadlessApp app, ServerTable table)
    {
        // The bidding counts as open when at least one button can be pressed; buttons that are
        // merely visible don't count.
        yield return new(
            "BiddingPopup",
            app.Stage.Scenes.FindAll<SpadesBiddingButton>().Any(button => button.Interactable),
            IsMove(table)
        );
    }

    protected override IEnumerable<FaultMoment> Own(HeadlessApp app)
    {
        if (app.Stage.Scenes.FindAll<SpadesBiddingButton>().Any(button => button.Interactable))
            yield return FaultMoment.Bid;
        // Trick needs the player's own turn as well as the state, so other seats' plays are not
        // noticed.
        if (
            app.Resolve<SpadesClientModel>() is
            { SpadesClientState: SpadesClientState.Trick, IsLocalPlayerActive: true }
        )
            yield return FaultMoment.Trick;
    }

    /// <summary>
    /// Without a hand pile the result describes an empty hand, as Due does without a round.
    /// </summary>
    public override IEnumerable<string> Shown(HeadlessApp app) =>
        [Hand(app.Resolve<ISpadesPilesManager>().GetLocalHandPileView()?.CardViews.Select(card => card.Id) ?? [])];

    public override IEnumerable<string> Due(HeadlessApp app, MatchState state, int seat) =>
        [Hand(((SpadesReferee)state.Referee).Round?.Hands[seat].Select(card => card.Id) ?? [])];
}
