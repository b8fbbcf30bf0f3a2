/*
 * Describes Mau-Mau to the fault tests: the moments to strike at, the popups that may be open, and
 * the cards that should be on show. Own judges the moment from the app's own model, while
 * Questions sets what the app shows against the server's view of the seat. Shown and Due pass the
 * app's and the server's card ids through the same Hand call, so that the two descriptions can be
 * compared.
 */
using Orindel.Driving;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Engine;
using Orindel.Games.MauMau.Rules.Server;
using Orindel.Games.MauMau.Table.Locations;
using Orindel.Games.MauMau.Table.Model;
using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;

namespace Orindel.EndToEnd.Tests.Faults.Games;

internal sealed class MauMauFaults : FaultGame
{
    public override FaultMoment[] Moments =>
        [
            FaultMoment.Search,
            FaultMoment.Deal,
            FaultMoment.Move,
            FaultMoment.Draw,
            FaultMoment.RoundResult,
            FaultMoment.MatchEnd,
            FaultMoment.Purchase,
        ];

    /// <summary>The lobby seats three, and offers no choice.</summary>
    public override int[] Seats => [3];

    /// <summary>A wish only after the seat's own eight.</summary>
    protected override IEnumerable<Question> Questions(HeadlessApp app, ServerTable table)
    {
        // The phase comes from the server's view of this seat, so a popup that the app opens in
        // the wrong phase shows up as a mismatch.
        var phase = ((MauMauReferee)table.State.Referee).SeatView(table.Seat).Phase;
        yield return new(
            "NominateSuitPopup",
            app.IsOpen("NominateSuitPopup"),
            IsMove(table) && phase == SimMauMauPhase.NominateSuit
        );
    }

    protected override IEnumerable<FaultMoment> Own(HeadlessApp app)
    {
        // Missing data fails the pattern too, so nothing is noticed before there is a round to
        // play.
        if (
            app.Resolve<MauMauCoreGameModel>().Data is not { Phase: SimMauMauPhase.Play, IsLocalPlayersTurn: true } data
        )
            yield break;

        // A card's action is its index in the deck; with none to play, the seat draws.
        var legal = data.LegalActionsClientPrediction.Keys.Select(int.Parse);
        // One playable card is enough for Move. Actions from NumCards upwards are not cards, so a
        // seat whose only key is NumCards, or that has none, gets Draw.
        yield return legal.Any(action => action is >= 0 and < SimMauMauRoundData.NumCards)
            ? FaultMoment.Move
            : FaultMoment.Draw;
    }

    public override IEnumerable<string> Shown(HeadlessApp app) =>
        [
            Hand(
                app.Stage.Scenes.FindAll<MauMauLocalPlayerLocation>()
                    .Where(hand => hand.Node.ActiveInHierarchy)
                    .SelectMany(hand => hand.Cards)
                    .Select(card => card.Id)
            ),
        ];

    /// <summary>
    /// Between rounds CurrentRound may be null, which counts as an empty hand.
    /// </summary>
    public override IEnumerable<string> Due(HeadlessApp app, MatchState state, int seat) =>
        [Hand(((MauMauReferee)state.Referee).SeatView(seat).CurrentRound?.CardsOnHand ?? [])];
}
