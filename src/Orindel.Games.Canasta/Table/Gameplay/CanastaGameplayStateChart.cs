/*
 * Connects the message bus to the game server and the popups. A gesture arrives as a bus message;
 * draws, discards and new melds are checked against the model, then a payload goes out through
 * Send, which withdraws the allowed actions first. Because of that, a handler must read what it
 * needs from those actions before it calls Send. Round results take a second path: they open a
 * popup, and the player's confirmation either closes a popup, ends the game or is sent to the
 * server.
 */
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Rules.Messages.Client;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Audio;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using Orindel.Games.Canasta.Table.RoundEnd;
using Orindel.Shared.CoreGame.Messages;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Gameplay;

/// <summary>
/// Turns the player's gestures into client messages: it clears every allowed action before it sends, so that nothing
/// is sent twice, and leads through a round's result.
/// </summary>
public sealed class CanastaGameplayStateChart : CardGameGameplayStateChart
{
    [Inject]
    private CanastaClientModel Model { get; set; } = null!;

    [Inject]
    private CanastaPilesManager Piles { get; set; } = null!;

    [Inject]
    private CanastaCardViewFactory Cards { get; set; } = null!;

    [Inject]
    private CanastaAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private CanastaUiCatalog CanastaViews { get; set; } = null!;

    /// <summary>
    /// Lets one confirmation per round through; it is cleared when a round starts and when the core
    /// game is reset.
    /// </summary>
    private bool hasConfirmedResult;

    /// <summary>
    /// Each subscription names this object as its owner, since UnsubscribeFromGameplayMessages
    /// removes them by owner; that also covers the lambda, which has no name to remove it by.
    /// </summary>
    protected override void SubscribeToGameplayMessages()
    {
        base.SubscribeToGameplayMessages();
        MessageBus.Subscribe<UserInteractionDrawCardTriggered>(OnDraw, this);
        MessageBus.Subscribe<UserInteractionDiscardTriggered>(OnDiscard, this);
        MessageBus.Subscribe<UserInteractionCreateMeld>(OnCreateMeld, this);
        MessageBus.Subscribe<UserInteractionExtendMeld>(OnExtendMeld, this);
        MessageBus.Subscribe<ConfirmRoundResultMessage>(OnConfirmRoundResult, this);
        MessageBus.Subscribe<ShowRoundResult>(OnShowRoundResult, this);
        MessageBus.Subscribe<RoundResultReceived>(OnRoundResult, this);
        MessageBus.Subscribe<CoreGameBusMessages.LocalPlayerResponsiveAgain>(OnResponsiveAgain, this);
        MessageBus.Subscribe<CoreGameBusMessages.RoundStarted>(_ => hasConfirmedResult = false, this);
    }

    protected override void UnsubscribeFromGameplayMessages() => MessageBus.UnsubscribeAll(this);

    /// <summary>
    /// Clears the confirmation flag too, so that a result confirmed before the reset cannot swallow
    /// the first confirmation after it.
    /// </summary>
    protected override void ResetCoreGame()
    {
        base.ResetCoreGame();
        Piles.ResetForMatch();
        Model.ResetRound();
        MessageBus.Publish(new ResetMeldArea());
        hasConfirmedResult = false;
    }

    /// <summary>
    /// The allowed actions go before the running gesture is aborted, so a draw, discard or new meld
    /// that still comes in finds nothing allowed and is not sent.
    /// </summary>
    protected override void HandleLocalPlayerTimedOut()
    {
        base.HandleLocalPlayerTimedOut();
        ResetAllowedActions();
        Model.SetClientState(CanastaClientState.Idle);
        MessageBus.Publish(new AbortCardInteraction());
        ClearPlayerHandEffects();
    }

    /// <summary>The glow on cards that would empty the hand goes with the turn; a single last card keeps its own.</summary>
    private void ClearPlayerHandEffects()
    {
        // With no local hand there is nothing to clear.
        if (Piles.LocalHand is not { } hand || hand.AmountCards == 1)
            return;
        hand.CardViews.ForEach(card => card.LastCardEffectPresenter.CancelEffect());
    }

    /// <summary>What follows a player's own move is laid out with animation.</summary>
    private void SanityCheckUserInteraction() => PileLayouterSettings.MoveInstant = false;

    /// <summary>
    /// Needs at least one applied step, because the message carries the index of the last one.
    /// Animation is switched on here, so card moves that a handler makes after Send, as in
    /// OnDiscard, are not instant.
    /// </summary>
    private void Send(string key, IClientMessageValue value)
    {
        SanityCheckUserInteraction();
        ResetAllowedActions();
        MessageHandler.SendClientMessage(key, value, Model.LastAppliedStep!.Index);
    }

    /// <summary>
    /// Permission lives in the model and its display in the source and target piles; all three are
    /// cleared together so that no pile still invites a move that the model refuses.
    /// </summary>
    private void ResetAllowedActions()
    {
        Model.ResetAllowedActions();
        Piles.ResetInteractableSourcePiles();
        Piles.ResetInteractableTargetPiles();
    }

    private void OnDraw(UserInteractionDrawCardTriggered message)
    {
        // The offered draw is fetched before Send, which would clear it; a pile without an offer
        // ends the gesture silently.
        if (Model.GetDrawCardAction(message.SourcePileView) is not { } draw)
            return;
        Send(CanastaClientMessageKey.DrawCard, CanastaClientMessageHelper.GetDrawCardMessageValue(draw, PilesHashCode));
        Model.SetClientState(CanastaClientState.Idle);
        AudioService.PlaySfx(Sounds.DrawCard);
    }

    private void OnDiscard(UserInteractionDiscardTriggered message)
    {
        if (!Model.IsDiscardingCardAllowed(message.CardView.Id))
            return;
        Send(
            CanastaClientMessageKey.DiscardCard,
            CanastaClientMessageHelper.GetDiscardCardMessageValue(message.CardView, Piles.Discard, PilesHashCode)
        );
        Model.SetClientState(CanastaClientState.Idle);
        message.CardView.IsSelected = false;
        // The card goes to the discard pile without waiting for the server's answer, and its id is
        // kept in the model as the pending discard.
        Model.PendingDiscardId = message.CardView.Id;
        Piles.MoveCardToPile(message.CardView, Piles.Discard);
        AudioService.PlaySfx(Sounds.PlaceCard);
    }

    /// <summary>
    /// Unlike a discard, this moves no cards and leaves the client state alone; it only sends the
    /// request and plays the sound.
    /// </summary>
    private void OnCreateMeld(UserInteractionCreateMeld message)
    {
        if (!Model.IsCreateMeldAllowed)
            return;
        Send(
            CanastaClientMessageKey.CreateMeld,
            CanastaClientMessageHelper.GetCreateMeldMessageValue(message.MeldIndex, message.Cards, PilesHashCode)
        );
        AudioService.PlaySfx(Sounds.CreateMeld);
    }

    private void OnExtendMeld(UserInteractionExtendMeld message)
    {
        Send(
            CanastaClientMessageKey.ExtendMeld,
            CanastaClientMessageHelper.GetExtendMeldMessageValue(message.ExtendMeldAction, PilesHashCode)
        );
        AudioService.PlaySfx(Sounds.PlaceCard);
    }

    private void OnRoundResult(RoundResultReceived message) =>
        UiSystem.Open(CanastaViews.RoundEndPopup, UiCanvasList.GameplayPopups, new CanastaRoundEndData(message.Result));

    private void OnShowRoundResult(ShowRoundResult message)
    {
        // With no finished rounds to list, the request is ignored and no popup opens.
        if (Model.RoundResults.Count == 0)
            return;
        UiSystem.Open(
            CanastaViews.RoundResultPopup,
            UiCanvasList.Popups,
            new CanastaRoundResultPopupUiData(Model.RoundResults, MatchModel, null, message.IsIntermediateResult)
        );
    }

    /// <summary>
    /// The order of the cases matters: a result opened for a look in between only closes its own
    /// popup, and a finished game triggers the game over event, both without a message to the
    /// server. Only what remains, the end of a round with another to come, is sent.
    /// </summary>
    private void OnConfirmRoundResult(ConfirmRoundResultMessage message)
    {
        if (message.IsIntermediateResult)
        {
            UiSystem.Close(CanastaViews.RoundResultPopup, UiCanvasList.Popups);
            return;
        }
        if (message.IsGameOver)
        {
            UiSystem.Close(CanastaViews.RoundEndPopup, UiCanvasList.GameplayPopups);
            GameOverEvent.Trigger();
            return;
        }
        // A second press in the same round stops here: the first sets the flag before sending, so
        // the server gets one confirmation.
        if (hasConfirmedResult)
            return;
        hasConfirmedResult = true;
        Send(
            CanastaClientMessageKey.ConfirmRoundResult,
            CanastaClientMessageHelper.GetConfirmRoundResultMessageValue()
        );
    }

    /// <summary>
    /// Closes the inactivity popup only when the model does not count the local player as active;
    /// otherwise this handler leaves it as it is.
    /// </summary>
    private void OnResponsiveAgain(CoreGameBusMessages.LocalPlayerResponsiveAgain message)
    {
        if (!Model.IsLocalPlayerActive)
            UiSystem.Close(UiCatalog.CoreGameInactivePopup, UiCanvasList.ForegroundScreens);
    }

    /// <summary>The table keeps no hash of its piles: the server's own snapshots are "" too.</summary>
    private const string PilesHashCode = "";
}
