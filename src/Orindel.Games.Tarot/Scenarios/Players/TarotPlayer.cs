using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.TestAutomation.Driving;

namespace Orindel.Games.Tarot.Scenarios.Players;

/// <summary>Plays Tarot at the app's table with the pointer: it bids what it is told, calls, builds the dog and plays.</summary>
public sealed class TarotPlayer(AppDriver app) : SeatPlayer(app)
{
    private const double LongestWait = 300;

    /// <summary>The contract it bids when it may; Pass otherwise.</summary>
    public TarotContractType Bid { get; set; } = TarotContractType.Small;

    /// <summary>What it has done, by kind, to tell a test which phases it went through.</summary>
    public Dictionary<string, int> Moves { get; } = [];

    public TarotClientModel Model => App.Resolve<TarotClientModel>();
    private ITarotPilesManager Piles => App.Resolve<ITarotPilesManager>();

    /// <summary>
    /// The cards are on their way to the hands. The state says nothing here: it stays at the deal until the first
    /// turn, which the server tells once the table has shown the cut and the deal.
    /// </summary>
    protected override bool IsDealt =>
        Model.NumberOfPlayers > 0 && Piles.GetLocalHandPileView() is { AmountCards: > 0 };
    protected override int SeatsAtTable => Model.NumberOfPlayers;

    public override void PlayMatch() => PlayUntil(() => false);

    /// <summary>Plays on until the condition holds between two moves, or the match is over.</summary>
    public void PlayUntil(Func<bool> done)
    {
        while (!done())
        {
            App.Until(
                () =>
                    Model.ClientState != TarotClientState.Idle && Model.ClientState != TarotClientState.Deal
                    || HasPrompt
                    || done(),
                LongestWait
            );
            if (done())
                return;
            if (Model.ClientState == TarotClientState.RoundResult)
            {
                var isOver = Model.IsGameOver;
                ConfirmResult();
                if (isOver)
                    return;
                continue;
            }
            Move();
        }
    }

    private bool HasPrompt => App.IsOpen(nameof(TarotUiCatalog.HandfulUserPromptPopup));

    public override bool PlayStep()
    {
        var isAsked =
            HasPrompt
            || Model.ClientState switch
            {
                TarotClientState.Bidding => App.IsOpen(nameof(TarotUiCatalog.BiddingPopup)),
                TarotClientState.CallKing => App.IsOpen(nameof(TarotUiCatalog.CallKingPopup)),
                TarotClientState.DogSelection or TarotClientState.Trick => Hand.CardViews.Any(card =>
                    card.IsInteractable
                ),
                TarotClientState.RoundResult => App.IsOpen(nameof(TarotUiCatalog.RoundEndPopup)),
                _ => false,
            };
        if (!isAsked)
            return false;
        if (Model.ClientState == TarotClientState.RoundResult && !HasPrompt)
            ConfirmResult();
        else
            Move();
        return true;
    }

    private void Move()
    {
        if (HasPrompt)
        {
            // The prompt's buttons are worded by the handful, so the popup's own confirm is the one to press.
            Count("handful");
            App.Click(App.Find<ConfirmPopupPresenter>(popup => popup.IsVisible).ConfirmButton);
            return;
        }
        switch (Model.ClientState)
        {
            case TarotClientState.Bidding:
                // Pass is always offered: once it takes a tap, the popup is open and every offered bid does too.
                App.Until(() => App.FindButton(Choice(TarotContractType.Pass)) is { } pass && App.CanClick(pass));
                var bid =
                    App.FindButton(Choice(Bid)) is { } wanted && App.CanClick(wanted) ? Bid : TarotContractType.Pass;
                Count($"bid {bid}");
                App.Click(Choice(bid));
                App.Until(() => Model.ClientState != TarotClientState.Bidding);
                break;
            case TarotClientState.CallKing:
                App.Until(() => App.IsOpen(nameof(TarotUiCatalog.CallKingPopup)));
                Count("call");
                App.Click("CallKing_0");
                App.Click("CallKingConfirm");
                App.Until(() => Model.ClientState != TarotClientState.CallKing);
                break;
            case TarotClientState.DogSelection:
                BuildDog();
                break;
            case TarotClientState.Trick:
                PlayCard();
                break;
        }
    }

    private void BuildDog()
    {
        Count("dog");
        var dog = Piles.GetPileView(TarotPileType.Dog)!;
        while (dog.AmountCards < Model.DogSize)
        {
            WaitForHandAtRest();
            var card = Hand.CardViews.First(card => card.IsInteractable);
            var had = dog.AmountCards;
            App.Click(card);
            App.Until(() => dog.AmountCards > had);
        }
        App.Click("DogConfirm");
        App.Until(() => Model.ClientState != TarotClientState.DogSelection);
    }

    private void PlayCard()
    {
        App.Until(() =>
            Hand.CardViews.Any(card => card.IsInteractable) || Model.ClientState != TarotClientState.Trick || HasPrompt
        );
        WaitForHandAtRest();
        if (Model.ClientState != TarotClientState.Trick || HasPrompt)
            return;
        Count("card");
        var card = Hand.CardViews.First(card => card.IsInteractable);
        App.Click(card);
        App.Until(() => Model.ClientState != TarotClientState.Trick || !Hand.HasCardView(card), LongestWait);
    }

    /// <summary>
    /// A tap is a press and a release on the same card: the hand must have stopped moving, as the dog's cards come in
    /// and the hand closes up after a card. A move that eases in stands almost still for its first frames, which would
    /// pass for rest at the moment the tap starts.
    /// </summary>
    private void WaitForHandAtRest() =>
        App.Until(() => Hand.CardViews.All(card => !App.Stage.Tweens.IsTweening(card.Node)), what: "the hand at rest");

    private void ConfirmResult()
    {
        App.Until(() => App.IsOpen(nameof(TarotUiCatalog.RoundEndPopup)), LongestWait);
        Count("result");
        App.Click("RoundEndConfirm");
        App.Until(
            () =>
                Model.ClientState != TarotClientState.RoundResult
                || App.IsOpen(nameof(Frontend.Ui.Kit.Catalogs.UiCatalog.MatchEndPopup)),
            LongestWait
        );
    }

    private TarotLocalPlayerHandPileView Hand => Piles.GetLocalHandPileView()!;

    private static string Choice(TarotContractType contract) =>
        $"Choice{TarotBiddingPopupPresenter.Contracts.ToList().IndexOf(contract)}";

    private void Count(string move) => Moves[move] = Moves.GetValueOrDefault(move) + 1;
}
