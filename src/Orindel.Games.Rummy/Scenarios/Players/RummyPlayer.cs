using Orindel.Art.Symbols;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Hand;
using Orindel.Games.Rummy.Table.Interaction;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Rummy.Table.RoundEnd.Results;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Input;
using static Orindel.Games.Rummy.Rules.RommeSharedCoreGameUtils;

namespace Orindel.Games.Rummy.Scenarios.Players;

/// <summary>Plays rummy at the app's table with the pointer alone, and uses every gesture that the table knows.</summary>
public sealed class RummyPlayer(AppDriver app) : SeatPlayer(app)
{
    private const double LongestWait = 300;

    /// <summary>A turn that has run out takes its buttons along, so they are not waited for any longer than this.</summary>
    private const double AnswerTime = 3;

    private int turn;

    /// <summary>The gestures that have led to a move, and how often.</summary>
    public Dictionary<string, int> Gestures { get; } = [];

    public RommeClientModel Model => App.Resolve<RommeClientModel>();
    public IRommePilesManager Piles => App.Resolve<IRommePilesManager>();
    public RommeLocalPlayerHandPileView Hand => Piles.GetLocalHand()!;

    protected override bool IsDealt => State == RommeClientState.Deal;
    protected override int SeatsAtTable => Model.NumberOfPlayers;

    private RommePileView DiscardPile => Piles.GetPileView(RommePileType.Discard)!;
    private RommeClientState State => Model.RommeClientState;
    private bool IsMelding => State == RommeClientState.Meld;

    /// <summary>
    /// After the draw, a meld for each group that the sorted hand shows, a move for each other card that may find
    /// partners or fits the table (and one more for the joker that an exchange wins), all twice in a turn that is taken
    /// back, and the discard. A card that the rules keep from the table is counted too: the player starts too early
    /// rather than too late. Before the draw, the draw and a move for each card that may go down, the card to come
    /// among them.
    /// </summary>
    public override int? MovesAhead
    {
        get
        {
            if (State is not (RommeClientState.Draw or RommeClientState.Meld))
                return null;

            var melds = Piles.GetMelds().ConvertAll(meld => (IReadOnlyList<IRommeCard>)meld.CardViews);
            var lays = IsMelding ? LaysAfterDraw(melds) : LaysBeforeDraw(melds);
            var takesBack = (IsMelding ? turn : turn + 1) % 3 == 0;
            return (IsMelding ? 0 : 1) + (takesBack ? 2 * lays + 1 : lays) + 1;
        }
    }

    /// <summary>Plays the rounds, and clicks through the result of each.</summary>
    public override void PlayMatch()
    {
        for (var isOver = false; !isOver; )
        {
            PlayRound();
            isOver = Model.IsGameOver;
            App.Until(() => App.IsOpen(nameof(RommeUiCatalog.RoundResultPopup)));
            App.Wait(1.5); // The final result takes a second to appear.
            App.Click("ContinueButton");
        }
    }

    public override bool PlayStep() => Play(wholeTurn: true);

    /// <summary>The draw alone, where <see cref="PlayStep"/> plays the whole turn.</summary>
    public override bool PlayMove() => Play(wholeTurn: false);

    private bool Play(bool wholeTurn)
    {
        if (App.OpenViews.OfType<RommeRoundResultPopupPresenter>().FirstOrDefault() is { } result)
        {
            // The button pulses, so it is clicked where it stands.
            if (!result.ContinueButton.IsButtonActive || !App.CanClick(result.ContinueButton))
                return false;
            App.Host.Click(App.Exposed(result.ContinueButton.Node)!.Value);
        }
        // The tutorial's table takes only the move that its lesson asks for.
        else if (new RummyPupil(App) is { IsLearning: true } pupil)
        {
            if (!pupil.IsPopupOpen())
                return false;
            pupil.FollowLesson(pupil.Step);
        }
        else if (Model is { RommeClientState: RommeClientState.Draw, CurrentDrawCardActions: [_, ..] })
        {
            StartTurn();
            if (wholeTurn)
                FinishTurn();
        }
        else if (Model is { RommeClientState: RommeClientState.Meld, IsBoardInteractable: true })
            FinishTurn();
        else
            return false;
        return true;
    }

    /// <summary>Plays until somebody has gone out.</summary>
    public void PlayRound()
    {
        while (AwaitTurn())
            PlayTurn();
    }

    /// <summary>False if the round ends first.</summary>
    public bool AwaitTurn()
    {
        App.Until(() => State is RommeClientState.Draw or RommeClientState.RoundResult, LongestWait);
        return State == RommeClientState.Draw;
    }

    public void PlayTurn()
    {
        StartTurn();
        FinishTurn();
    }

    private void StartTurn()
    {
        turn++;
        Draw();
    }

    /// <summary>All of a turn that comes after the draw.</summary>
    public void FinishTurn()
    {
        Sort();
        if (TryGoOut())
            return;

        MeldAll();
        // A turn that runs out as a card goes down is over: the server has finished it.
        if (TryGoOut() || !IsMelding)
            return;

        if (turn % 3 == 0 && App.FindButton("RevokeButton") is { } revoke)
        {
            Move("take back", () => App.Click(revoke));
            MeldAll();
        }
        if (IsMelding)
            Discard();
    }

    public void Draw()
    {
        var top = DiscardPile.GetTopCard();
        var takesDiscard = top is not null && DiscardPile.IsInteractableSource && Partners(top) >= 2;
        var pile = takesDiscard ? DiscardPile : Piles.GetPileView(RommePileType.Draw)!;
        if (turn % 2 == 0)
            Move("draw by click", () => App.Click(pile));
        else
            Move("draw by drag", () => App.Drag(pile.Node, Hand.Node.ScreenRect.Center));
    }

    public void Discard()
    {
        if (Model.ReplacedJokerIds.Count > 0 && Hand.AmountCards > 1)
            Move("take back", () => App.Click("RevokeButton", AnswerTime));

        var card = Hand
            .CardViews.OrderBy(card => card.Id == Model.DrawnCardFromDiscard?.Id)
            .ThenBy(card => card.CardMeldHighlight.MeldIndex != RommeCardMeldHighlight.NoMeld)
            .ThenBy(Partners)
            .ThenByDescending(card => card.Points())
            .First();
        if (turn % 2 == 0)
        {
            App.Click(card);
            App.Click(DiscardPile);
            Count("discard by click");
        }
        else
        {
            App.Drag(card.Node, DiscardPile.Node.ScreenRect.Center);
            Count("discard by drag");
        }
        App.Until(() => State != RommeClientState.Meld, seconds: 1);
    }

    /// <summary>Sorts the hand, and lays down and lays off whatever it can.</summary>
    public void MeldAll()
    {
        // Rommé's button alternates between sets and runs.
        for (var sorts = 0; sorts < 2 && IsMelding; sorts++)
        {
            Sort();
            while (TryMeld()) { }
        }
        while (TryLayOff()) { }
    }

    private void Sort()
    {
        App.Click("SortButton");
        App.Wait(0.5);
    }

    private bool TryGoOut()
    {
        if ((App.FindButton("GoingOutButton") ?? App.FindButton("RummyButton")) is not { } button)
            return false;

        // It pulses, so it never comes to rest.
        App.Host.Click(button.Node);
        App.Until(() => State != RommeClientState.Meld, seconds: 2);
        return Count("go out");
    }

    private bool TryMeld()
    {
        var cards = Hand.CardViews.FindAll(card => card.CardMeldHighlight.MeldIndex == 0);
        if (cards.Count == 0 || !IsMelding)
            return false;

        var board = App.Find<RommeInteractionController>().MeldArea.ScreenRect;
        var way = Gestures.Where(gesture => gesture.Key.StartsWith("meld")).Sum(gesture => gesture.Value) % 3;
        if (way == 0)
            return Move("meld by button", () => App.Click(Hand.CreateMeldButtons[0]));

        cards.ForEach(App.Click);
        return way == 1
            ? Move("meld by drag", () => App.Drag(cards[0].Node, board.Center))
            : Move("meld by click", () => App.Host.Click(board.Center + board.Size * new Vector2(0.48f, -0.46f)));
    }

    private bool TryLayOff()
    {
        var moves = Model.AllowedMoveCardActions.Where(move => move.Target.Type == RommePileType.Meld);
        if (
            !IsMelding
            || !Model.IsActivePlayerAllowedToExtendMeld
            || Hand.AmountCards < 2
            || moves.FirstOrDefault() is not { } move
        )
            return false;

        var meld = Piles.GetPileView(RommePileType.Meld, move.Target.Index)!;
        var box = meld.Node.ScreenRect;
        var (gesture, side) = move switch
        {
            { ReplacedJokerCardId: not -1 } => ("exchange a joker", 0),
            { PositionIndex: 0 } => ("lay off in front", -0.4f),
            _ => ("lay off at the end", 0.4f),
        };
        Move(
            gesture,
            () => App.Drag(Hand.GetCardView(move.Card.Id)!.Node, box.Center + new Vector2(side * box.Width, 0))
        );
        if (!IsMelding)
            return false;
        return meld.CardViews.ElementAtOrDefault(move.PositionIndex)?.Id == move.Card.Id
            ? true
            : throw new InvalidOperationException($"{move.Card} did not land at {move.PositionIndex} of {meld}.");
    }

    // Makes a move, and waits for the server's answer and for the cards to come to rest, or for the turn's end.
    private bool Move(string gesture, Action make)
    {
        var step = Model.LastAppliedStep;
        make();
        App.Until(
            () =>
                Model.LastAppliedStep != step
                && (Model.IsBoardInteractable || State is not (RommeClientState.Draw or RommeClientState.Meld)),
            AnswerTime,
            $"an answer to '{gesture}'"
        );
        App.Wait(0.6);
        return Count(gesture);
    }

    private bool Count(string gesture)
    {
        Gestures[gesture] = Gestures.GetValueOrDefault(gesture) + 1;
        return true;
    }

    // A group that the sorted hand shows goes down at once; any other card that may find partners may go down on its
    // own, beside a meld laid this turn, and so may a card that fits the table.
    private int LaysAfterDraw(List<IReadOnlyList<IRommeCard>> melds)
    {
        var groups = Hand.CardViews.ToLookup(card => card.CardMeldHighlight.MeldIndex);
        return groups.Count(group => group.Key != RommeCardMeldHighlight.NoMeld)
            + groups[RommeCardMeldHighlight.NoMeld].Sum(card => Partners(card) >= 2 ? 1 : LaysOff(card, melds));
    }

    // Any card that may find partners or fits the table may go down on its own, and so may the card to come.
    private int LaysBeforeDraw(List<IReadOnlyList<IRommeCard>> melds) =>
        Hand.CardViews.Count(card => Partners(card) >= 2 || LaysOff(card, melds) > 0) + 1;

    /// <summary>The moves that the card takes to the table: a lay-off, and the joker's too if it wins one.</summary>
    private static int LaysOff(RommeCardView card, List<IReadOnlyList<IRommeCard>> melds) =>
        !melds.Any(meld => FitsMeld(meld, card)) ? 0
        : melds.Any(meld => WinsJoker(meld, card)) ? 2
        : 1;

    private static bool WinsJoker(IReadOnlyList<IRommeCard> meld, IRommeCard card) =>
        Enumerable.Range(0, meld.Count).Any(at => CanReplaceCardAtPosition(meld, card, at));

    private int Partners(RommeCardView card) =>
        card.IsJoker()
            ? int.MaxValue
            : Hand.CardViews.Count(other =>
                other.Suit == card.Suit ? Math.Abs(other.Rank - card.Rank) is 1 or 2 : other.Rank == card.Rank
            );
}
