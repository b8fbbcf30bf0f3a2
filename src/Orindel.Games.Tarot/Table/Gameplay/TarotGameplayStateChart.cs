/*
 * Turns the player's choices, published on the message bus by the table's UI, into messages for
 * the server. Nearly all of them pass through Send, which ties each answer to the last applied
 * step. The class also opens the dog selection once its cards are ready, handles the confirmed
 * round result and decides whether popups survive a new step. Subscriptions are made and dropped
 * as a pair, and a reset first cancels the delayed work that the commands left behind.
 */
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Rules.Messages.Client;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Table.Gameplay;

/// <summary>Sends the local player's choices to the server; the popups and the cards offer only what it allowed.</summary>
public sealed class TarotGameplayStateChart : CardGameGameplayStateChart
{
    [Inject]
    private TarotClientModel Model { get; set; } = null!;

    [Inject]
    private TarotUiCatalog TarotViews { get; set; } = null!;

    [Inject]
    private ITarotPilesManager Piles { get; set; } = null!;

    [Inject]
    private Stage Stage { get; set; } = null!;

    /// <summary>What the commands left for later belongs to the match that the reset ends.</summary>
    protected override void ResetCoreGame()
    {
        // TarotServerMessageCommand.After targets its tweens at this same model, so this one call
        // cancels them all. It runs before the base reset, so that none can fire on a table
        // already cleared.
        Stage.Tweens.Kill(Model);
        base.ResetCoreGame();
    }

    protected override void SubscribeToGameplayMessages()
    {
        base.SubscribeToGameplayMessages();
        MessageBus.Subscribe<DogCardsInitializationDone>(OnDogReady);
        MessageBus.Subscribe<CoreGameBusMessages.LocalPlayerResponsiveAgain>(OnResponsiveAgain);
        // The lambdas are registered with this object as owner, which is how UnsubscribeAll finds
        // them later.
        MessageBus.Subscribe<UserInteractionBiddingContractSelected>(
            bid =>
                Send(
                    TarotClientMessageKey.BiddingTurnPlayerSelection,
                    new TarotBiddingTurnPlayerSelectionMessageValue(bid.ContractType, bid.SlamAnnounced)
                ),
            this
        );
        MessageBus.Subscribe<UserInteractionCallKingSelected>(
            call =>
                Send(
                    TarotClientMessageKey.CallKingTurnPlayerSelection,
                    new TarotCallKingTurnPlayerSelectionMessageValue(call.SelectedCard)
                ),
            this
        );
        MessageBus.Subscribe<UserInteractionDogCardsSelected>(
            dog =>
                Send(
                    TarotClientMessageKey.DogTurnDiscardCards,
                    new TarotDogTurnDiscardCardsMessageValue(dog.DogCards, dog.SlamAnnounced)
                ),
            this
        );
        // Uses the same key as playing a card. The null card and the announceHandful flag mark it
        // as an announcement, and the card itself is chosen later.
        MessageBus.Subscribe<UserInteractionHandfulPromptConfirmed>(
            _ =>
                Send(
                    TarotClientMessageKey.TrickTurnPlayCard,
                    new TarotTrickTurnPlayCardMessageValue(null, announceHandful: true)
                ),
            this
        );
        MessageBus.Subscribe<UserInteractionTrickCardSelected>(
            play =>
                Send(
                    TarotClientMessageKey.TrickTurnPlayCard,
                    new TarotTrickTurnPlayCardMessageValue(play.TrickCard, announceHandful: false)
                ),
            this
        );
        MessageBus.Subscribe<UserInteractionRoundResultConfirmed>(OnRoundResultConfirmed);
    }

    protected override void UnsubscribeFromGameplayMessages()
    {
        base.UnsubscribeFromGameplayMessages();
        // Drops what this class registered under its own name, after the base has dropped its
        // share.
        MessageBus.UnsubscribeAll(this);
    }

    /// <summary>
    /// The server tells a turn again when the player comes back in it or a move went astray: the popup that asks for
    /// it stays open, with the choice made so far, and only its countdown changes.
    /// </summary>
    protected override void CloseGameplayPopups(CoreGameStep step)
    {
        // Only a step with exactly one message can be a repeated turn. That message is unpacked
        // and peeked at, and the popups stay if it names an active seat and the model recognises
        // the turn as asked again. A step with two messages always closes them.
        if (
            step.Messages is [var only]
            && MessageHandler.Peek(CoreGameUtils.GetUncompressedGameServerMessage(only))
                is IActivePlayerIndexProvider turn
            && Model.IsAskedAgain(turn)
        )
            return;
        base.CloseGameplayPopups(step);
    }

    protected override Task ForceResolveTicketAndSwitchToLobby()
    {
        // Published before the base call, so listeners hear of it ahead of the switch to the
        // lobby.
        MessageBus.Publish(new CoreGameBusMessages.TableLeft());
        return base.ForceResolveTicketAndSwitchToLobby();
    }

    private void Send(string key, IClientMessageValue value)
    {
        // Until a step has been applied there is no index to answer to, so the choice is dropped
        // and the interaction stays open.
        if (Model.LastAppliedStep is not { } step)
            return;
        FinishUserInteraction();
        // The index tells which step the player was looking at when choosing.
        MessageHandler.SendClientMessage(key, value, step.Index);
    }

    private void OnDogReady(DogCardsInitializationDone _)
    {
        // The state is set before the popup is asked for. The countdown comes from the timeout
        // that SwitchActivePlayer stored when the turn began.
        Model.SetClientState(Model.IsLocalPlayerActive ? TarotClientState.DogSelection : TarotClientState.Idle);
        if (Model.IsLocalPlayerActive)
            MessageBus.Publish(new ShowDogSelectionPopup(Model.TimeStampTimeOut));
        else
            Piles.GetLocalHandPileView()?.HighlightInteractableCards(null, true);
    }

    private void OnResponsiveAgain(CoreGameBusMessages.LocalPlayerResponsiveAgain _)
    {
        // Acts only while the round result is up; in other states this handler does nothing.
        if (Model.ClientState != TarotClientState.RoundResult)
            return;
        UiSystem.Close(UiCatalog.CoreGameInactivePopup, UiCanvasList.ForegroundScreens);
        // Shows the player as active on this table only; nothing is sent to the server from here.
        MessageBus.Publish(
            new CoreGameBusMessages.RefreshPlayerStatus(Model.LocalPlayerIndex, CoreGamePlayerStatus.HumanActive)
        );
    }

    /// <summary>
    /// Sends nothing to the server either. The popup closes in both cases, and the game-over event
    /// is triggered only if the confirmed result was the match's last.
    /// </summary>
    private void OnRoundResultConfirmed(UserInteractionRoundResultConfirmed confirmed)
    {
        UiSystem.Close(TarotViews.RoundEndPopup, UiCanvasList.GameplayPopups);
        if (confirmed.IsGameOver)
            GameOverEvent.Trigger();
    }
}
