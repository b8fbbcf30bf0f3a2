/*
 * Drives the local player's side of a rummy match through clicks and drags, reading the client
 * model and the pile views to decide each move. A caller sits down with SitDown and then calls
 * PlayToLobby, which repeats PlayRound until the match is over and leaves through the result
 * screens. Each turn draws, sorts, melds, lays off, and ends by going out or discarding. The turn
 * counter and the Gestures tally are shared by the steps and rotate the choice between equivalent
 * gestures.
 */
using Orindel.Art.Symbols;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Rummy.Table;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Hand;
using Orindel.Games.Rummy.Table.Interaction;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Rummy;
using Orindel.TestAutomation.Input;

namespace Orindel.Driving;

/// <summary>Plays rummy at the app's table with the pointer alone, and uses every gesture that the table knows.</summary>
public sealed class RummyPlayer(AppDriver app)
{
    private const double LongestWait = 300;

    /// <summary>A turn that has run out takes its buttons along, so they are not waited for any longer than this.</summary>
    private const double AnswerTime = 3;

    /// <summary>
    /// Raised once per PlayTurn. Even turns click and odd turns drag when drawing and discarding,
    /// and turns 3, 6, 9 and so on also try to take melds back. Calling Draw or FinishTurn directly
    /// leaves it unchanged.
    /// </summary>
    private int turn;

    /// <summary>The gestures that have led to a move, and how often.</summary>
    public Dictionary<string, int> Gestures { get; } = [];

    /// <summary>
    /// Resolved again on each access instead of being held, so no table object is kept from an
    /// earlier moment.
    /// </summary>
    public RommeClientModel Model => app.Resolve<RommeClientModel>();
    public IRommePilesManager Piles => app.Resolve<IRommePilesManager>();
    public RommeLocalPlayerHandPileView Hand => Piles.GetLocalHand()!;

    private RommePileView DiscardPile => Piles.GetPileView(RommePileType.Discard)!;
    private RommeClientState State => Model.RommeClientState;

    public void SitDown(int seats, string table = "table_1")
    {
        AskForTable(seats, table);
        app.Until(() => State == RommeClientState.Deal);
        if (Model.NumberOfPlayers != seats)
            throw new InvalidOperationException($"The table has {Model.NumberOfPlayers} seats.");
    }

    public void AskForTable(int seats, string table = "table_1")
    {
        app.Click($"{seats} players");
        var group = app.Resolve<ITableGroupProvider>();
        var groupId = group.GetTableGroupIdByCategoryId(TableGroupCategoryIds.FixedEntry);
        app.Resolve<ITablesService>()
            .PlayTable(group.GetTableGroupDefinition(groupId), group.GetTableDefinition(groupId, table)!, "lobby");
    }

    /// <summary>Plays the rest of the match, and clicks through its results.</summary>
    public void PlayToLobby()
    {
        for (var isOver = false; !isOver; )
        {
            PlayRound();
            // Read before Continue is clicked, so the loop decides by the round that has just
            // ended.
            isOver = Model.IsGameOver;
            app.Until(() => app.IsOpen(nameof(RommeUiCatalog.RoundResultPopup)));
            app.Wait(1.5); // The final result takes a second to appear.
            app.Click("Continue");
        }
        LeaveResult();
    }

    /// <summary>A level-up may come between the result and the lobby.</summary>
    public void LeaveResult()
    {
        string[] ways = ["Collect", "ToLobbyButton", "ContinueButton"];
        app.Until(() => app.IsOpen(nameof(UiCatalog.MatchEndPopup)));
        // Clicks at most one button a second, the earlier name in the list first, and gives up
        // after 60 tries.
        for (var seconds = 0; seconds < 60 && !app.IsOpen(nameof(UiCatalog.HomeScreen)); seconds++)
        {
            if (ways.Select(app.FindButton).FirstOrDefault(button => button is not null) is { } way)
                app.Host.Click(way.Node);
            app.Wait(1);
        }
        app.ReachLobby();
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
        app.Until(() => State is RommeClientState.Draw or RommeClientState.RoundResult, LongestWait);
        return State == RommeClientState.Draw;
    }

    public void PlayTurn()
    {
        turn++;
        Draw();
        FinishTurn();
    }

    /// <summary>All of a turn that comes after the draw.</summary>
    public void FinishTurn()
    {
        Sort();
        if (TryGoOut())
            return;

        MeldAll();
        if (TryGoOut())
            return;

        // Runs only after going out has failed twice, so the melds that are taken back can be laid
        // down again before the discard.
        if (turn % 3 == 0 && app.FindButton("RevokeButton") is { } revoke)
        {
            Move("take back", () => app.Click(revoke));
            MeldAll();
        }
        Discard();
    }

    public void Draw()
    {
        var top = DiscardPile.GetTopCard();
        // Two partners make the open card worth taking: with the 8 of hearts and the 7 of spades
        // in hand, the 7 of hearts qualifies. A joker does so with any hand.
        var takesDiscard = top is not null && DiscardPile.IsInteractableSource && Partners(top) >= 2;
        var pile = takesDiscard ? DiscardPile : Piles.GetPileView(RommePileType.Draw)!;
        if (turn % 2 == 0)
            Move("draw by click", () => app.Click(pile));
        else
            Move("draw by drag", () => app.Drag(pile.Node, Hand.Node.ScreenRect.Center));
    }

    public void Discard()
    {
        // An exchange that the model still lists is undone before the discard, unless just one
        // card is left.
        if (Model.ReplacedJokerIds.Count > 0 && Hand.AmountCards > 1)
            Move("take back", () => app.Click("RevokeButton", AnswerTime));

        // False sorts before true, so the card taken from the discard pile goes last, and
        // highlighted meld cards go after loose ones. Among the rest the fewest partners decide,
        // then the most points: of two lone cards worth 10 and 4, the 10 is thrown.
        var card = Hand
            .CardViews.OrderBy(card => card.Id == Model.DrawnCardFromDiscard?.Id)
            .ThenBy(card => card.CardMeldHighlight.MeldIndex != RommeCardMeldHighlight.NoMeld)
            .ThenBy(Partners)
            .ThenByDescending(card => card.Points())
            .First();
        if (turn % 2 == 0)
        {
            app.Click(card);
            app.Click(DiscardPile);
            Count("discard by click");
        }
        else
        {
            app.Drag(card.Node, DiscardPile.Node.ScreenRect.Center);
            Count("discard by drag");
        }
        // The discard bypasses Move, so leaving the Meld state is what shows that it was accepted.
        app.Until(() => State != RommeClientState.Meld, seconds: 1);
    }

    /// <summary>Sorts the hand, and lays down and lays off whatever it can.</summary>
    public void MeldAll()
    {
        // Rommé's button alternates between sets and runs.
        for (var sorts = 0; sorts < 2; sorts++)
        {
            Sort();
            // Each success can change the highlights, so the first group is looked up again until
            // none is left.
            while (TryMeld()) { }
        }
        while (TryLayOff()) { }
    }

    private void Sort()
    {
        app.Click("SortButton");
        app.Wait(0.5);
    }

    private bool TryGoOut()
    {
        if ((app.FindButton("GoingOutButton") ?? app.FindButton("RummyButton")) is not { } button)
            return false;

        // It pulses, so it never comes to rest.
        app.Host.Click(button.Node);
        app.Until(() => State != RommeClientState.Meld, seconds: 2);
        return Count("go out");
    }

    private bool TryMeld()
    {
        // Index 0 is the first highlighted group; the others wait for a later call.
        var cards = Hand.CardViews.FindAll(card => card.CardMeldHighlight.MeldIndex == 0);
        if (cards.Count == 0)
            return false;

        var board = app.Find<RommeInteractionController>().MeldArea.ScreenRect;
        // Counts the melds made so far to rotate three ways: after four melds, 4 % 3 is 1, so the
        // next one is dragged.
        var way = Gestures.Where(gesture => gesture.Key.StartsWith("meld")).Sum(gesture => gesture.Value) % 3;
        if (way == 0)
            return Move("meld by button", () => app.Click(Hand.CreateMeldButtons[0]));

        cards.ForEach(app.Click);
        // The click lands 48% of the width and 46% of the height from the centre, just within the
        // board, whose edges lie at 50%.
        return way == 1
            ? Move("meld by drag", () => app.Drag(cards[0].Node, board.Center))
            : Move("meld by click", () => app.Host.Click(board.Center + board.Size * new Vector2(0.48f, -0.46f)));
    }

    private bool TryLayOff()
    {
        var moves = Model.AllowedMoveCardActions.Where(move => move.Target.Type == RommePileType.Meld);
        // Needs two cards in hand, so that one remains to be discarded.
        if (!Model.IsActivePlayerAllowedToExtendMeld || Hand.AmountCards < 2 || moves.FirstOrDefault() is not { } move)
            return false;

        var meld = Piles.GetPileView(RommePileType.Meld, move.Target.Index)!;
        var box = meld.Node.ScreenRect;
        // The joker case comes first, so an exchange at position 0 is not taken for a lay-off in
        // front. An offset of 0.4 stays inside the meld: 80 to either side of the centre when it
        // is 200 wide.
        var (gesture, side) = move switch
        {
            { ReplacedJokerCardId: not -1 } => ("exchange a joker", 0),
            { PositionIndex: 0 } => ("lay off in front", -0.4f),
            _ => ("lay off at the end", 0.4f),
        };
        Move(
            gesture,
            () => app.Drag(Hand.GetCardView(move.Card.Id)!.Node, box.Center + new Vector2(side * box.Width, 0))
        );
        // The view was fetched before the move but is read after it, which proves where the card
        // ended up.
        return meld.CardViews[move.PositionIndex].Id == move.Card.Id
            ? true
            : throw new InvalidOperationException($"{move.Card} did not land at {move.PositionIndex} of {meld}.");
    }

    // Makes a move, and waits for the server's answer and for the cards to come to rest.
    private bool Move(string gesture, Action make)
    {
        // Taken before the gesture; read afterwards, it might already hold the answer, and the
        // wait would then miss the change.
        var step = Model.LastAppliedStep;
        make();
        app.Until(
            () => Model.LastAppliedStep != step && Model.IsBoardInteractable,
            AnswerTime,
            $"an answer to '{gesture}'"
        );
        app.Wait(0.6);
        return Count(gesture);
    }

    /// <summary>
    /// Returns true in every case, so that callers can pass it on as their own success.
    /// </summary>
    private bool Count(string gesture)
    {
        Gestures[gesture] = Gestures.GetValueOrDefault(gesture) + 1;
        return true;
    }

    /// <summary>
    /// Counts cards of the same suit one or two ranks away, and cards of equal rank in other suits.
    /// The 7 of hearts gets 3 from the 6 and 9 of hearts and the 7 of spades. The card itself has
    /// distance 0 and is not counted.
    /// </summary>
    private int Partners(RommeCardView card) =>
        card.IsJoker()
            ? int.MaxValue
            : Hand.CardViews.Count(other =>
                other.Suit == card.Suit ? Math.Abs(other.Rank - card.Rank) is 1 or 2 : other.Rank == card.Rank
            );
}
