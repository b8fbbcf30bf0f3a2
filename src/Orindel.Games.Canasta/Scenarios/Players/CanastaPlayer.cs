using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using Orindel.TestAutomation.Driving;

namespace Orindel.Games.Canasta.Scenarios.Players;

/// <summary>
/// Plays Canasta at the app's table with the pointer alone: it draws from the stock, melds every rank it holds three
/// naturals of that its side has not melded, lays off what fits, and throws its cheapest card away. Without the seat
/// choice it takes the lobby's number of players as it stands. At the tutorial's table it does what each step asks.
/// </summary>
public sealed class CanastaPlayer(AppDriver app, bool choosesSeats = true) : SeatPlayer(app)
{
    private const double LongestWait = 300;

    private readonly CanastaTutorialPlayer tutorial = new(app);

    public CanastaClientModel Model => App.Resolve<CanastaClientModel>();
    public CanastaPilesManager Piles => App.Resolve<CanastaPilesManager>();

    /// <summary>The moves made, by kind.</summary>
    public Dictionary<string, int> Moves { get; } = [];

    protected override bool IsDealt =>
        Model.NumberOfPlayers > 0
        && State is not CanastaClientState.RoundResult
        && Piles.LocalHand is { AmountCards: > 0 };
    protected override int SeatsAtTable => Model.NumberOfPlayers;
    protected override bool OffersSeatChoice => choosesSeats;

    private CanastaClientState State => Model.CanastaClientState;
    private CanastaPileView Hand => Piles.LocalHand!;

    public override void PlayMatch()
    {
        for (var isOver = false; !isOver; )
        {
            while (AwaitTurn())
                PlayTurn();
            App.Until(() => App.IsOpen(nameof(CanastaUiCatalog.RoundEndPopup)), LongestWait);
            isOver = Model.IsGameOver;
            App.Click("ContinueButton");
            if (!isOver)
                App.Until(() => State != CanastaClientState.RoundResult, LongestWait);
        }
    }

    public override bool PlayStep()
    {
        if (App.AnswerInactivity())
            return true;
        if (App.IsAskedForActivity)
            return false;
        if (tutorial.IsLeading)
            return tutorial.PlayStep();
        if (State == CanastaClientState.Draw)
            PlayTurn();
        else if (State == CanastaClientState.Meld && Model.IsBoardInteractable)
            FinishTurn();
        else if (App.IsOpen(nameof(CanastaUiCatalog.RoundEndPopup)) && App.FindButton("ContinueButton") is { } next)
            App.Click(next);
        else
            return false;
        return true;
    }

    /// <summary>False if the round ends first.</summary>
    public bool AwaitTurn()
    {
        App.Until(() => State is CanastaClientState.Draw or CanastaClientState.RoundResult, LongestWait);
        return State == CanastaClientState.Draw;
    }

    public void PlayTurn()
    {
        Count("draw");
        App.Click(Piles.Draw);
        App.Until(() => State is CanastaClientState.Meld or CanastaClientState.RoundResult, LongestWait);
        FinishTurn();
    }

    /// <summary>
    /// One gesture of the seat's turn, as a player who takes their time makes it: the draw, a meld, a lay-off or the
    /// discard. False if the table takes no move of the seat now.
    /// </summary>
    public bool PlayOneMove()
    {
        if (State == CanastaClientState.Draw)
        {
            Count("draw");
            App.Click(Piles.Draw);
            App.Until(() => State != CanastaClientState.Draw || !Model.IsBoardInteractable, LongestWait);
            return true;
        }
        if (State != CanastaClientState.Meld || !Model.IsBoardInteractable)
            return false;
        if (!TryMeld() && !TryLayOff() && State == CanastaClientState.Meld)
            Discard();
        return true;
    }

    /// <summary>All of a turn that comes after the draw.</summary>
    public void FinishTurn()
    {
        while (State == CanastaClientState.Meld && (TryMeld() || TryLayOff())) { }
        if (State == CanastaClientState.Meld)
            Discard();
    }

    private bool TryMeld()
    {
        if (!Model.IsCreateMeldAllowed)
            return false;
        // A meld must leave a card to throw away.
        if (NextMeld() is not { } group || group.Count >= Hand.AmountCards - 1)
            return false;

        var melds = Piles.Melds.Count();
        // The column's own button, where it offers the meld, lies over the upper cards of the column.
        if (ColumnButton(group[0].Rank) is { } column)
            App.Click(column);
        else
        {
            foreach (var card in group)
                App.Click(card);
            App.Click("CreateMeldButton");
        }
        Count("meld");
        return AwaitAnswer(() => Piles.Melds.Count() > melds);
    }

    /// <summary>
    /// The naturals of the first rank in the hand that it holds three of and its side has not melded; a rank that the
    /// side has melded goes onto that meld, card by card.
    /// </summary>
    public List<CanastaCardView>? NextMeld() =>
        Hand
            .CardViews.Where(CanastaSharedCoreGameUtils.IsNaturalCard)
            .Where(card => card.Rank != CanastaRank.Three)
            .GroupBy(card => card.Rank)
            .Select(same => same.ToList())
            .FirstOrDefault(same => CanastaClientUtils.IsNewMeld(same, false, Piles.OurMelds));

    private CanastaCreateMeldButton? ColumnButton(CanastaRank rank) =>
        App
            .Stage.Scenes.FindAll<CanastaCreateMeldButton>()
            .FirstOrDefault(button =>
                button is { Rank: var shown, HandMeldMode: HandMeldMode.Create, Node.ActiveInHierarchy: true }
                && shown == rank
                && App.CanClick(button)
            );

    private bool TryLayOff()
    {
        var move = Model.AllowedMoveCardActions.FirstOrDefault(move =>
            move.Target!.Type == CanastaPileType.Meld && Hand.AmountCards > 2
        );
        if (move is null || Hand.GetCardView(move.Card!.Id) is not { } card)
            return false;
        var target = Piles.GetPileView(CanastaPileType.Meld, move.Target!.Index)!;
        var before = target.AmountCards;
        App.Click(card);
        // Every other lay-off goes by the button that the selection brings up, the others by tapping the meld.
        if (Moves.GetValueOrDefault("lay off") % 2 == 1 && App.FindButton("CreateMeldButton") is { } button)
        {
            App.Click(button);
            Count("lay off by button");
        }
        else
            App.Click(target);
        Count("lay off");
        return AwaitAnswer(() => target.AmountCards > before);
    }

    private void Discard()
    {
        var card = Hand
            .CardViews.Where(card => Model.IsDiscardingCardAllowed(card.Id))
            .OrderBy(CanastaSharedCoreGameUtils.GetCardScoreValue)
            .First();
        // Every third card is dragged onto the pile, the others are selected and the pile tapped.
        if (Moves.GetValueOrDefault("discard") % 3 == 2)
        {
            App.Drag(card.Node, App.Reach(Piles.Discard.Node));
            Count("discard by drag");
        }
        else
        {
            App.Click(card);
            App.Click(Piles.Discard);
        }
        Count("discard");
        App.Until(() => State != CanastaClientState.Meld, LongestWait);
    }

    private bool AwaitAnswer(Func<bool> done)
    {
        App.Until(() => done() || State != CanastaClientState.Meld || Model.IsBoardInteractable, LongestWait);
        App.Until(() => State != CanastaClientState.Meld || Model.AllowedMoveCardActions.Count > 0, LongestWait);
        return done();
    }

    private void Count(string move) => Moves[move] = Moves.GetValueOrDefault(move) + 1;
}
