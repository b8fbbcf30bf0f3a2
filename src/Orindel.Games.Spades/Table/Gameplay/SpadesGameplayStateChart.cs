using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Spades.Rules.Messages;
using Orindel.Games.Spades.Rules.Messages.Client;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Table.Cards;
using Orindel.Games.Spades.Table.Model;
using Orindel.Games.Spades.Table.Piles;
using Orindel.Shared.CoreGame.Messages;
using static Orindel.Games.Spades.Table.Model.SpadesCoreGameBusMessages;

namespace Orindel.Games.Spades.Table.Gameplay;

/// <summary>The shared match chart; it turns the local player's choices on the table into messages to the server.</summary>
public sealed class SpadesGameplayStateChart : CardGameGameplayStateChart
{
    /// <summary>The round's result was confirmed, and the server has not yet dealt the next round.</summary>
    private bool hasConfirmedResult;

    [Inject]
    private SpadesClientModel Model { get; set; } = null!;

    [Inject]
    private ISpadesCardViewFactory Cards { get; set; } = null!;

    [Inject]
    private ISpadesPilesManager Piles { get; set; } = null!;

    protected override void SubscribeToGameplayMessages()
    {
        base.SubscribeToGameplayMessages();
        MessageBus.Subscribe<UserInteractionBiddingValueSelected>(OnBid, this);
        MessageBus.Subscribe<UserInteractionTrickCardSelected>(OnCard, this);
        MessageBus.Subscribe<UserInteractionBlindNilSelected>(OnBlindNil, this);
        MessageBus.Subscribe<ConfirmRoundResult>(OnConfirm, this);
        MessageBus.Subscribe<MatchmakingMessages.Reconnected>(OnReconnected, this);
        MessageBus.Subscribe<CoreGameBusMessages.RoundStarted>(_ => hasConfirmedResult = false, this);
    }

    protected override void UnsubscribeFromGameplayMessages()
    {
        base.UnsubscribeFromGameplayMessages();
        MessageBus.UnsubscribeAll(this);
    }

    protected override void ResetCoreGame()
    {
        base.ResetCoreGame();
        hasConfirmedResult = false;
        Cards.Reset();
    }

    protected override void FinishUserInteraction()
    {
        base.FinishUserInteraction();
        UiSystem.CloseAllByLayer(UiCanvasList.GameplayPopups);
    }

    private void OnBid(UserInteractionBiddingValueSelected message)
    {
        FinishUserInteraction();
        Send(
            SpadesClientMessageKey.BiddingTurnPlayerSelection,
            new SpadesBiddingTurnPlayerSelectionMessageValue { SelectedBid = message.BiddingValue }
        );
    }

    // The card is on the trick before the server answers; its "trickTurnCardPlayed" confirms or undoes it.
    private void OnCard(UserInteractionTrickCardSelected message)
    {
        FinishUserInteraction();
        var card = Cards.GetCardView(message.CardVo.Id);
        Model.UnconfirmedTrickCards.Add(card);
        Piles.MoveCardToPile(card, Piles.GetPileView(SpadesPileType.Trick), -1, true, 1);
        Send(
            SpadesClientMessageKey.TrickTurnPlayCard,
            new SpadesTrickTurnPlayCardMessageValue { TrickCard = message.CardVo }
        );
    }

    private void OnBlindNil(UserInteractionBlindNilSelected message)
    {
        FinishUserInteraction();
        Send(
            SpadesClientMessageKey.BiddingTurnBlindNilPlayerSelection,
            new SpadesBiddingTurnBlindNilPlayerSelectionMessageValue { IsBlindNil = message.IsBlindNil }
        );
    }

    /// <summary>The last result ends the match here, and nothing is sent.</summary>
    private void OnConfirm(ConfirmRoundResult message)
    {
        if (message.IsGameOver)
            GameOverEvent.Trigger();
        else
            ConfirmResult();
    }

    private void ConfirmResult()
    {
        hasConfirmedResult = true;
        Send(SpadesClientMessageKey.ContinueSimultaneousState, null);
    }

    // The result's buttons work only once, and a confirmation lost with the connection would leave the table waiting
    // for this seat. The server ignores one that it already has.
    private void OnReconnected(MatchmakingMessages.Reconnected message)
    {
        if (hasConfirmedResult)
            ConfirmResult();
    }

    private void Send(string key, IClientMessageValue? value)
    {
        if (Model.LastAppliedStep is { } step)
            MessageHandler.SendClientMessage(key, value, step.Index);
    }
}
