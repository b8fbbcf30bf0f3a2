using Orindel.Driving;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Matchmaking;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Server;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Server.Matches;
using static Orindel.Games.Rummy.Table.Model.RommeCoreGameBusMessages;

namespace Orindel.EndToEnd.Tests.Faults.Games;

/// <summary>Both rummy apps: a move is noticed by the message that the table sends it with, before the table's own.</summary>
internal sealed class RummyFaults : FaultGame
{
    public override FaultMoment[] Moments =>
        [
            FaultMoment.Search,
            FaultMoment.Deal,
            FaultMoment.Drag,
            FaultMoment.Meld,
            FaultMoment.Discard,
            FaultMoment.GoingOut,
            FaultMoment.RoundResult,
            FaultMoment.Confirmation,
            FaultMoment.MatchEnd,
            FaultMoment.Purchase,
        ];

    public override int[] Seats => [2, 3];

    /// <summary>The first table plays one round, the third two.</summary>
    public override string Table(bool hasTwoRounds) => hasTwoRounds ? "table_3" : "table_1";

    public override (double Delay, int Packets) Reach(FaultMoment moment) =>
        moment == FaultMoment.GoingOut ? (3, 1) : base.Reach(moment);

    public override void Watch(HeadlessApp app, Action<FaultMoment> notice)
    {
        var piles = app.Resolve<IRommePilesManager>();
        var bus = app.Resolve<IMessageBus>();
        bus.Subscribe<MatchmakingMessages.CancelMatchmakingTimeout>(_ => notice(FaultMoment.Search), this);
        bus.Subscribe<DealCards>(_ => notice(FaultMoment.Deal), this);
        bus.Subscribe<CreateMeld>(_ => notice(FaultMoment.Meld), this);
        bus.Subscribe<ExtendMeld>(_ => notice(FaultMoment.Meld), this);
        bus.Subscribe<GoingOut>(_ => notice(FaultMoment.GoingOut), this);
        bus.Subscribe<UserInteractionDiscardTriggered>(
            discard =>
                notice(
                    piles.IsLastCardOnLocalPlayerHand(discard.CardView) ? FaultMoment.GoingOut : FaultMoment.Discard
                ),
            this
        );
        bus.Subscribe<ConfirmRoundResultMessage>(
            result => notice(result.IsGameOver ? FaultMoment.MatchEnd : FaultMoment.Confirmation),
            this
        );
    }

    public override IEnumerable<FaultMoment> Now(HeadlessApp app)
    {
        if (app.Resolve<IRommePilesManager>().HasDraggingCard())
            yield return FaultMoment.Drag;
        if (app.Resolve<RommeClientModel>().RommeClientState == RommeClientState.RoundResult)
            yield return FaultMoment.RoundResult;
    }

    /// <summary>Going out is also noticed on the server, where a bot's shows first.</summary>
    public override IEnumerable<FaultMoment> NowOnServer(HeadlessApp app)
    {
        if (app.AtServerTable(table => ((RummyReferee)table.State.Referee).Round?.Winner) is not null)
            yield return FaultMoment.GoingOut;
    }

    protected override IEnumerable<FaultMoment> Own(HeadlessApp app) => [];

    /// <summary>A meld is laid down, and taken back, in the seat's own turn.</summary>
    protected override IEnumerable<Question> Questions(HeadlessApp app, ServerTable table)
    {
        yield return new("CreateMeldButton", Offers(app, "CreateMeldButton"), IsTurn(table), IsPopup: false);
        yield return new("RevokeButton", Offers(app, "RevokeButton"), IsTurn(table), IsPopup: false);
    }

    /// <summary>Every pile holds the server's cards, with the faces that the player may see.</summary>
    public override IEnumerable<string> Shown(HeadlessApp app) =>
        app.Resolve<IRommePilesManager>()
            .GetPileViews()
            .Where(pile => pile.AmountCards > 0 || pile.Type == RommePileType.Meld)
            .Select(pile => Describe(pile.Type, pile.Index, pile.CardViews))
            .OfType<string>();

    public override IEnumerable<string> Due(HeadlessApp app, MatchState state, int seat)
    {
        var model = app.Resolve<RommeClientModel>();
        return new SeatView(((RummyReferee)state.Referee).Round!, seat, _ => true)
            .Snapshots()
            .Select(pile => Describe(pile.Pile.Type, model.ToViewIndex(pile.Pile), pile.Cards))
            .OfType<string>();
    }

    /// <summary>A card that is held is let go on the discard pile, whatever has covered it meanwhile.</summary>
    public override void LetGo(HeadlessApp app)
    {
        var piles = app.Resolve<IRommePilesManager>();
        var target =
            piles.GetPileView(RommePileType.Discard)?.Node.ScreenRect.Center ?? app.Stage.Input.Pointer.Position;
        app.Stage.Input.MovePointer(target);
        app.Wait(0.3);
        app.Stage.Input.ReleasePointer(target);
    }

    // The order of a hand is its player's own business, and that of the hidden cards nobody's.
    private static string? Describe(RommePileType type, int index, IReadOnlyList<IRommeCard> cards)
    {
        var ordered = type is RommePileType.PlayerHand or RommePileType.Draw
            ? [.. cards.OrderBy(card => card.Id)]
            : cards;
        var isOpen =
            type is RommePileType.Meld or RommePileType.Discard || (type, index) == (RommePileType.PlayerHand, 0);
        var names = ordered.Select(card => isOpen ? $"{card.Id}:{card.Suit}{card.Rank}" : $"{card.Id}");
        return cards.Count == 0 && type != RommePileType.Meld ? null : $"{type} {index}: {string.Join(' ', names)}";
    }
}
