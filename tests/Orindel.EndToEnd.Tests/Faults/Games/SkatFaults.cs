using Orindel.Driving;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Server;
using Orindel.Games.Skat.Screens.Announce;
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

    /// <summary>Each question in the phase of the server's round that puts it, while the server waits for the seat.</summary>
    protected override IEnumerable<Question> Questions(HeadlessApp app, ServerTable table)
    {
        var phase = ((SkatReferee)table.State.Referee).SeatView(table.Seat).Phase;
        var move = IsMove(table);
        yield return new(
            "ConfirmCoreGamePopup",
            app.IsOpen("ConfirmCoreGamePopup"),
            move && phase == SimSkatPhase.Bidding
        );
        yield return new(
            "ConfirmFullCoreGamePopup",
            app.IsOpen("ConfirmFullCoreGamePopup"),
            move && phase == SimSkatPhase.AnnouncingGrandHand
        );
        yield return new(
            "ConfirmWithTextCoreGamePopup",
            app.IsOpen("ConfirmWithTextCoreGamePopup"),
            move && QuestionsInAWord.Contains(phase)
        );
        yield return new(
            "AnnouncePopup",
            IsShown<AnnouncePopupPresenter>(app),
            move && phase is SimSkatPhase.AnnouncingDiscardSkat or SimSkatPhase.AnnouncingGameType
        );
        yield return new(
            "DiscardSkatPopup",
            IsShown<DiscardSkatPopupPresenter>(app),
            move && phase == SimSkatPhase.AnnouncingDiscardSkat
        );
        yield return new("RamschStartPopup", app.IsOpen("RamschStartPopup"), phase == SimSkatPhase.RamschStart);
    }

    /// <summary>The phases that ask in a line of text: hand or skat, contra, re, and the rest of the tricks.</summary>
    private static readonly SimSkatPhase[] QuestionsInAWord =
    [
        SimSkatPhase.AnnouncingHandGame,
        SimSkatPhase.AnnouncingContra,
        SimSkatPhase.AnnouncingRe,
        SimSkatPhase.PlaySoloGiftRest,
        SimSkatPhase.PlayTeamGiftRest,
        SimSkatPhase.PlaySoloRestIsMine,
        SimSkatPhase.PlayTeamPlayOpen,
    ];

    /// <summary>The declarer's panels lie on the table and show or hide themselves.</summary>
    private static bool IsShown<T>(HeadlessApp app)
        where T : Component => app.Stage.Scenes.FindAll<T>().Any(panel => panel.Node.ActiveInHierarchy);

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
