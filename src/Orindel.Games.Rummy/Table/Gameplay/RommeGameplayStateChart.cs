/*
 * Turns the player's input into messages for the server and leads from one round to the next. A
 * move is checked, sent with the hash of the piles, and then shown at once through bus messages;
 * the server's commands later confirm or undo it. At a round's end the banner leads to the layoff
 * sequence or straight to the result popup, whose confirmation is sent to the server. Model and
 * piles are shared with those commands, and ResetRound clears both for what comes next.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages.Client;
using Orindel.Games.Rummy.Table.Audio;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Rummy.Table.RoundEnd.Results;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Utilities;

namespace Orindel.Games.Rummy.Table.Gameplay;

/// <summary>Sends the local player's moves, shows them before the server confirms, and leads through a round's end.</summary>
public class RommeGameplayStateChart : CardGameGameplayStateChart
{
    /// <summary>
    /// Set when the round's result is confirmed and cleared by OnResetRound. It lets a reconnect
    /// repeat a confirmation that may have been lost, but not one from an earlier round.
    /// </summary>
    private bool hasConfirmedResult;

    [Inject]
    protected RommeClientModel Model { get; private set; } = null!;

    [Inject]
    private IRommePilesManager Piles { get; set; } = null!;

    [Inject]
    private IRommeCardViewFactory Cards { get; set; } = null!;

    [Inject]
    private RommeUiCatalog RommeUiCatalog { get; set; } = null!;

    [Inject]
    private RommeAudioCatalog RommeAudioCatalog { get; set; } = null!;

    /// <summary>
    /// Text key shown when a discard is refused because of replaced jokers; a variant of the table
    /// can override it.
    /// </summary>
    protected virtual string JokerRuleKey => "CoreGame.Blimp.JokerRule";

    /// <summary>The piles on which the move was decided.</summary>
    protected string PilesHash => Model.PileSnapshotHashCodeBeforeDrag ?? Piles.GetCustomHashCode();

    protected override void SubscribeToGameplayMessages()
    {
        base.SubscribeToGameplayMessages();
        MessageBus.Subscribe<ResetRound>(OnResetRound);
        MessageBus.Subscribe<UserInteractionDrawCardTriggered>(OnUserInteractionDrawCardTriggered);
        MessageBus.Subscribe<UserInteractionDiscardTriggered>(OnUserInteractionDiscardTriggered);
        MessageBus.Subscribe<CreateMeld>(OnUserInteractionCreateMeld);
        MessageBus.Subscribe<ExtendMeld>(OnUserInteractionExtendMeld);
        MessageBus.Subscribe<GoingOutBannerAnimationFinished>(OnGoingOutBannerAnimationFinished);
        MessageBus.Subscribe<ConfirmRoundResultMessage>(OnConfirmRoundResult);
        MessageBus.Subscribe<RevokeBoard>(OnUserInteractionRevokeBoard);
        MessageBus.Subscribe<ShowRoundResult>(OnShowRoundResult);
        MessageBus.Subscribe<CoreGameBusMessages.LocalPlayerResponsiveAgain>(OnLocalPlayerResponsiveAgain);
        MessageBus.Subscribe<MatchmakingMessages.Reconnected>(OnReconnected);
    }

    /// <summary>
    /// Removes whatever this object has subscribed to, so a subscription added above needs no
    /// counterpart here.
    /// </summary>
    protected override void UnsubscribeFromGameplayMessages() => MessageBus.UnsubscribeAll(this);

    protected override void HandleLocalPlayerTimedOut()
    {
        base.HandleLocalPlayerTimedOut();
        // Takes away the allowed moves and the phase first, then puts back a card that is still
        // held, so that no late move can follow.
        Piles.ResetAllowedCardActions(Model);
        Model.SetClientState(RommeClientState.Idle);
        MessageBus.Publish(new AbortCardInteraction());
    }

    protected override Task ForceResolveTicketAndSwitchToLobby()
    {
        // The layoff sequence must not stay on screen when the lobby opens. It is hidden through
        // the main thread, as this asynchronous path may run elsewhere.
        MessageBus.PublishOnMainThread(new HideLayoffSequence());
        return base.ForceResolveTicketAndSwitchToLobby();
    }

    /// <summary>
    /// Sends a move and at once withdraws the allowed card actions, so the player cannot make a
    /// second move from the same permissions before the server answers.
    /// </summary>
    protected void SendClientMessageAndResetAllowedCardActions(string key, IClientMessageValue value)
    {
        // The player's own move is animated, even right after catching up.
        PileLayouterSettings.MoveInstant = false;
        Piles.ResetAllowedCardActions(Model);
        // The step index tells the server how far this client had followed the match. At least one
        // step must have been applied, or this throws.
        MessageHandler.SendClientMessage(key, value, Model.LastAppliedStep!.Index);
    }

    private void OnUserInteractionDrawCardTriggered(UserInteractionDrawCardTriggered message)
    {
        // A pile without a legal card is ignored without a toast.
        if (Model.GetLegalInteractableCardFromPile(message.SourcePileView) is not { } card)
            return;

        var draw = Model.GetDrawCardAction(card)!;
        Model.DrawnCardIsAlreadyBeingDragged = message.DrawnCardIsAlreadyBeingDragged;
        // PilesHash is read while the payload is built, before MoveCard changes the piles. Sent
        // after the move, it would describe a table that the server does not know yet.
        SendClientMessageAndResetAllowedCardActions(
            ClientMessageKey.DrawCard,
            RommeClientMessageHelper.GetDrawCardMessageValue(draw, PilesHash)
        );
        // A card that is already being dragged follows the pointer, so only a tap needs the move;
        // the sound belongs to both.
        if (!message.DrawnCardIsAlreadyBeingDragged)
            MessageBus.Publish(new MoveCard(draw.Card, draw.Target));
        AudioService.PlaySfx(RommeAudioCatalog.DrawCard);
    }

    private void OnUserInteractionDiscardTriggered(UserInteractionDiscardTriggered message)
    {
        var (card, target) = message;
        if (!IsAllowedToDiscard(card))
            return;

        // Counted before MoveCard takes the card away, so a meld that includes the discarded card
        // still counts.
        var meldsInHand = RommeSharedCoreGameUtils.GetHandMelds(Piles.GetLocalHand()?.CardViews).Count;
        SendClientMessageAndResetAllowedCardActions(
            ClientMessageKey.DiscardCard,
            RommeClientMessageHelper.GetDiscardCardMessageValue(card, target, meldsInHand, PilesHash)
        );
        // The turn is treated as over without waiting for the server. If the discard is refused,
        // RommeInvalidRequestCommand sets the state back to Meld.
        Model.SetClientState(RommeClientState.Idle);
        MessageBus.Publish(new MoveCard(card, target));
        AudioService.PlaySfx(RommeAudioCatalog.PlaceCard);
    }

    /// <summary>
    /// Checks the discard rules in order of precedence, and explains a refusal with a toast.
    /// </summary>
    private bool IsAllowedToDiscard(RommeCardView card)
    {
        // The last card may go whatever the rules below say, even if it was just drawn from the
        // discard pile.
        if (Piles.IsLastCardOnLocalPlayerHand(card))
            return true;

        // The card taken from the discard pile may not go straight back. If none was taken, the
        // left side is null and matches no card.
        if (Model.DrawnCardFromDiscard?.Id == card.Id)
        {
            Refuse("CoreGame.InvalidDiscardingNotification");
            return false;
        }

        // True for an empty list, so without replaced jokers any card passes. With the ids [7]
        // only card 7 may be discarded, and with [7, 9] no card may until the list has shrunk.
        if (Model.ReplacedJokerIds.TrueForAll(id => id == card.Id))
            return true;

        Refuse(JokerRuleKey);
        // Marks all jokers still to be used, not the card that was refused.
        Model.ReplacedJokerIds.ForEach(id => Cards.GetCardView(id).ShowErrorHighlight(true, intensify: true));
        return false;
    }

    private void OnUserInteractionCreateMeld(CreateMeld meld)
    {
        // Ignored silently, unlike an extension that is not allowed, which gets a toast.
        if (!Model.IsBoardInteractable)
            return;

        SendClientMessageAndResetAllowedCardActions(
            ClientMessageKey.CreateMeld,
            RommeClientMessageHelper.GetCreateMeldMessageValue(meld.MeldIndex, meld.Cards, PilesHash)
        );
        // Shown right away; when the confirmation arrives, ShowMove does not show it again unless
        // it was an automatic move or the client is rejoining.
        MessageBus.Publish(new MeldCreated(meld.MeldIndex, meld.Cards, CreatedByLocalPlayer: true));
        AudioService.PlaySfx(RommeAudioCatalog.CreateMeld);
        ShowLastCardEffectIfNecessary();
    }

    private void OnUserInteractionExtendMeld(ExtendMeld message)
    {
        // The server's commands keep this flag up to date with each meld move, so it is not worked
        // out here.
        if (!Model.IsActivePlayerAllowedToExtendMeld)
        {
            Refuse("CoreGame.CannotExtendMeld");
            return;
        }

        var move = message.ExtendMeldAction;
        SendClientMessageAndResetAllowedCardActions(
            ClientMessageKey.ExtendMeld,
            RommeClientMessageHelper.GetExtendMeldMessageValue(move, PilesHash)
        );
        // Hand 0 is the local player's, as hands are counted from that seat.
        MessageBus.Publish(new MeldExtended(move, ReplaceJokerPlayerHandIndex: 0));
        AudioService.PlaySfx(RommeAudioCatalog.PlaceCard);
        ShowLastCardEffectIfNecessary();
    }

    /// <summary>
    /// Nothing is shown in advance: the board changes only when the server answers, and no pile
    /// hash is sent.
    /// </summary>
    private void OnUserInteractionRevokeBoard(RevokeBoard message) =>
        SendClientMessageAndResetAllowedCardActions(ClientMessageKey.RevokeBoard, new RevokeBoardMessageValue());

    /// <summary>
    /// For moves refused on the client: nothing is sent, the player sees why, and the held card
    /// goes back.
    /// </summary>
    private void Refuse(string reasonKey)
    {
        MessageBus.Publish(new BlimpMessages.Show(L10N.GetText(reasonKey)));
        MessageBus.Publish(new AbortCardInteraction());
    }

    private void ShowLastCardEffectIfNecessary()
    {
        if (!Model.IsRejoining)
            Piles.GetLastCardOfActivePlayer(Model)?.LastCardEffect.ShowEffect();
    }

    private void OnGoingOutBannerAnimationFinished(GoingOutBannerAnimationFinished message)
    {
        // The banner also ends when the next round has begun without waiting for this player.
        if (Model.RommeClientState != RommeClientState.RoundResult)
            return;

        // RommeRoundResultCommand stores the results before it sets the state checked above, so
        // the entry for this round is there.
        var result = Model.RoundResults[Model.CurrentRoundIndex];
        // If a bot plays on for a leader, the layoff sequence is skipped and the final result
        // opens directly.
        if (LeaderHasLeft(result.FinalScores, MatchModel.IsReplacedByBot))
            MessageBus.Publish(new ShowRoundResult(IsIntermediateResult: false));
        else
            MessageBus.Publish(new ShowLayoffSequence(result));
    }

    /// <summary>
    /// Whether a seat with the most points is played on by a bot. A plain loop: it is read in the frame that opens the
    /// round's result, where a query over the scores would be compiled.
    /// </summary>
    internal static bool LeaderHasLeft(List<int> finalScores, Func<int, bool> isReplacedByBot)
    {
        // Starts below any score, so that lists with only negative points work too. An empty list
        // runs neither loop and gives false.
        var most = int.MinValue;
        foreach (var score in finalScores)
            most = Math.Max(most, score);
        // Ties count: for 40, 55, 55 a bot in seat 2 gives true, while a bot only in seat 0 gives
        // false.
        for (var seat = 0; seat < finalScores.Count; seat++)
            if (finalScores[seat] == most && isReplacedByBot(seat))
                return true;
        return false;
    }

    private void OnShowRoundResult(ShowRoundResult message)
    {
        // A final result clears the table first. This must happen before the popup opens, because
        // OnResetRound closes that same popup. An intermediate result leaves the cards where they
        // are.
        if (!message.IsIntermediateResult)
            MessageBus.Publish(new ResetRound(RommePileType.Temp));
        UiSystem.Open(
            RommeUiCatalog.RoundResultPopup,
            UiCanvasList.Popups,
            new RommeRoundResultPopupUiData(
                Model.RoundResults,
                MatchModel,
                TimeToClose: null,
                message.IsIntermediateResult
            )
        );
    }

    /// <summary>
    /// Serves both the start of a round, with the draw pile as target, and the final result, with
    /// the Temp pile.
    /// </summary>
    private void OnResetRound(ResetRound message)
    {
        hasConfirmedResult = false;
        // Collects the cards without animation while the piles still hold them; ResetPiles follows
        // only at the end.
        Piles.CollectAllCards(message.TargetPile, 0, animationTimeMultiplier: 0);
        Model.ResetRound();
        Cards.Reset();
        CloseRoundResult();
        MessageBus.Publish(new ResetPiles());
    }

    private void OnConfirmRoundResult(ConfirmRoundResultMessage message)
    {
        // Game over is tested first, so it wins over an intermediate result and sends no
        // confirmation. Closing an intermediate result does not confirm the round either.
        if (message.IsGameOver)
            GameOverEvent.Trigger();
        else if (message.IsIntermediateResult)
            CloseRoundResult();
        else
            ConfirmResult();
    }

    /// <summary>
    /// Also called again after a reconnect, so it must stay harmless when repeated.
    /// </summary>
    private void ConfirmResult()
    {
        hasConfirmedResult = true;
        SendClientMessageAndResetAllowedCardActions(
            ClientMessageKey.ConfirmRoundResult,
            RommeClientMessageHelper.GetConfirmRoundResultMessageValue()
        );
    }

    // The button works only once, and the server ignores a confirmation that it already has.
    private void OnReconnected(MatchmakingMessages.Reconnected message)
    {
        // The flag still being set means that no new round has begun since the confirmation.
        if (hasConfirmedResult)
            ConfirmResult();
    }

    private void CloseRoundResult() => UiSystem.Close(RommeUiCatalog.RoundResultPopup, UiCanvasList.Popups);

    // In the player's own turn the question stays until the server has given the turn back with its new time.
    private void OnLocalPlayerResponsiveAgain(CoreGameBusMessages.LocalPlayerResponsiveAgain message)
    {
        if (!Model.IsLocalPlayerActive)
            UiSystem.Close(UiCatalog.CoreGameInactivePopup, UiCanvasList.ForegroundScreens);
    }
}
