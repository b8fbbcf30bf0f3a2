using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Spades.Table.Bidding;
using Orindel.Games.Spades.Table.Model;
using Orindel.Games.Spades.Table.Piles;
using Orindel.TestAutomation.Driving;

namespace Orindel.Games.Spades.Scenarios.Players;

/// <summary>
/// Plays its seat through the table's views: declines blind nil, bids what the popup proposes or else the first bid it
/// may, plays the first card that lights up, and goes on from each round's result.
/// </summary>
public sealed class SpadesPlayer(AppDriver app) : SeatPlayer(app)
{
    private int moves;

    private SpadesClientModel Model => App.Resolve<SpadesClientModel>();
    private ISpadesPilesManager Piles => App.Resolve<ISpadesPilesManager>();

    /// <summary>Round results the player went on from.</summary>
    public int RoundsSeen { get; private set; }

    /// <summary>What the table held at each round's end: it keeps all 52 cards.</summary>
    public List<int> CardsAtRoundEnd { get; } = [];

    /// <summary>Goes from the match's last result straight to the next match where the table offers it.</summary>
    public bool PlaysNextAtOnce { get; init; }

    protected override bool IsDealt => App.IsOpen(nameof(UiCatalog.CoreGameScreen)) && Model.NumberOfPlayers > 0;

    protected override int SeatsAtTable => Model.NumberOfPlayers;

    /// <summary>Spades always seats four; the lobby's tabs choose partners or solo.</summary>
    protected override bool OffersSeatChoice => false;

    public override void PlayMatch() =>
        App.Until(
            () =>
            {
                // Going on from the last result may start the next match at once, which resets the model.
                var isLast = Model.IsGameOver;
                return Step() && isLast || App.IsOpen(nameof(UiCatalog.MatchEndPopup));
            },
            seconds: 3600,
            what: "the match's last result"
        );

    public override bool PlayStep()
    {
        var before = moves;
        Step();
        return moves != before;
    }

    /// <summary>One move where the table asks for one; true once the result of the round has been confirmed.</summary>
    private bool Step()
    {
        if (App.FindButton("DenyButton") is { } deny && App.CanClick(deny))
            Move(deny);
        else if (Bids().FirstOrDefault(App.CanClick) is { } bid)
            Move(bid);
        else if (Model is { SpadesClientState: SpadesClientState.Trick, IsLocalPlayerActive: true })
            PlayFirstPlayable();
        else if (
            Model.SpadesClientState == SpadesClientState.RoundResult
            && App.FindButton(PlaysNextAtOnce && Model.IsGameOver ? "InstantPlayNextButton" : "ContinueButton")
                is { } next
            && App.CanClick(next)
        )
        {
            CardsAtRoundEnd.Add(Piles.GetPileViews().Sum(pile => pile.AmountCards));
            RoundsSeen++;
            Move(next);
            return true;
        }
        return false;
    }

    private IEnumerable<SpadesBiddingButton> Bids() =>
        App.Stage.Scenes.FindAll<SpadesBiddingButton>().Where(button => button.Interactable);

    private void PlayFirstPlayable()
    {
        if (Piles.GetLocalHandPileView()?.CardViews.FirstOrDefault(card => card.IsInteractable) is { } card)
            Move(card);
    }

    private void Move(Component target)
    {
        App.Click(target);
        moves++;
    }
}
