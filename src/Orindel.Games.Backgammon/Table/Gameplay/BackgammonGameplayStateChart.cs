/*
 * Links the player's input on the Backgammon table to the server. While subscribed, it turns each
 * interaction from the bus into a client message, sent with the index of the last applied server
 * step. It also keeps the client state and the local timeout in line with moves, timeouts and the
 * time bank. A confirmed round result triggers the end of the match. Subscriptions are owned by
 * this object and are dropped together.
 */
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.Matchmaking.Tickets;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Messages.Client;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Table.Gameplay;

/// <summary>
/// The shared match chart. Turns the player's board and popup interactions into client messages, each answering the
/// latest server step, and ends the match when its result is confirmed.
/// </summary>
public sealed class BackgammonGameplayStateChart : GameplayStateChart
{
    [Inject]
    private BackgammonClientModel Model { get; set; } = null!;

    /// <summary>
    /// Each subscription passes this as its owner, which is what lets
    /// UnsubscribeFromGameplayMessages remove them in one call. A new one must do the same or it
    /// would outlive the chart's interest in it.
    /// </summary>
    protected override void SubscribeToGameplayMessages()
    {
        base.SubscribeToGameplayMessages();
        MessageBus.Subscribe<UserInteractionAcceptDoubling>(_ => React(BackgammonDoublingReaction.Accept), this);
        MessageBus.Subscribe<UserInteractionRejectDoubling>(_ => React(BackgammonDoublingReaction.Reject), this);
        MessageBus.Subscribe<UserInteractionRedouble>(_ => React(BackgammonDoublingReaction.Redouble), this);
        MessageBus.Subscribe<UserInteractionAskForDoubling>(_ => RollOrDouble(BackgammonTurnStartAction.Double), this);
        MessageBus.Subscribe<UserInteractionRollDice>(_ => RollOrDouble(BackgammonTurnStartAction.Roll), this);
        MessageBus.Subscribe<UserInteractionMoveCheckerTriggered>(OnMoveChecker, this);
        MessageBus.Subscribe<UserInteractionCheckersPlaced>(
            _ =>
                SendClientMessage(
                    BackgammonClientMessageKey.CheckersPlaced,
                    new BackgammonCheckersPlacedMessageValue()
                ),
            this
        );
        MessageBus.Subscribe<UserInteractionUndoCheckerMove>(
            _ =>
                SendClientMessage(
                    BackgammonClientMessageKey.UndoCheckerMove,
                    new BackgammonUndoCheckerMoveMessageValue()
                ),
            this
        );
        // A finished checker move puts the client back to idle, whoever made the move.
        MessageBus.Subscribe<CheckerMoved>(_ => Model.SetClientState(BackgammonClientState.Idle), this);
        MessageBus.Subscribe<ConfirmRoundResultMessage>(OnConfirmRoundResult, this);
        MessageBus.Subscribe<ClientStateChanged>(OnClientStateChanged, this);
        // The timeout is set to the end of the time bank rather than of the turn's own time, so
        // the player isn't timed out while the bank still runs.
        MessageBus.Subscribe<TimeBankChanged>(
            message => RestartTimeOut(message.IsLocalPlayer, message.TimeBankTimeStampTimeOut),
            this
        );
    }

    protected override void UnsubscribeFromGameplayMessages()
    {
        base.UnsubscribeFromGameplayMessages();
        MessageBus.UnsubscribeAll(this);
    }

    protected override void ResetCoreGame()
    {
        base.ResetCoreGame();
        // The round's data in the model is cleared along with the shared state.
        Model.ResetRound();
    }

    protected override void HandleLocalPlayerTimedOut()
    {
        base.HandleLocalPlayerTimedOut();
        // The player's time is spent, so the client must not stay in a state that belongs to an
        // unfinished interaction.
        Model.SetClientState(BackgammonClientState.Idle);
    }

    /// <summary>Only stops the wait: the server decides whose turn it is.</summary>
    protected override void FinishUserInteraction() => StopTimeOut();

    /// <summary>
    /// The question's text is worked out when this data is created, so it names the stake of that
    /// moment.
    /// </summary>
    protected override ConfirmPopupUiData CreateLeaveTableConfirmPopupData() =>
        new(
            L10N.GetText("CoreGame.ResignPopup.Header"),
            ResignMessage(),
            ForceResolveTicketAndSwitchToLobbyWrapper,
            null,
            L10N.GetText("CoreGame.ResignPopup.Button.Resign"),
            L10N.GetText("CoreGame.ResignPopup.Button.Cancel")
        )
        {
            IsDestructive = true,
        };

    /// <summary>
    /// A table that takes no entry, as the tutorial's, has no stake to lose; before the first round's stakes are known
    /// the question names no amount.
    /// </summary>
    private string ResignMessage() =>
        MatchModel.Ticket is { } ticket && !ticket.TakesEntry() ? L10N.GetText("CoreGame.ResignPopup.MessageNoStake")
        : Model.LocalPlayerBalanceState is { } balance ? L10N.GetText("CoreGame.ResignPopup.Message", [balance.Stake])
        : L10N.GetText("CoreGame.ResignPopup.MessageNoAmount");

    /// <summary>
    /// The index tells which server step the player is answering: after step 12 the message carries
    /// 12, and before any step has been applied it carries -1.
    /// </summary>
    private void SendClientMessage(string key, IClientMessageValue value) =>
        MessageHandler.SendClientMessage(key, value, Model.LastAppliedStep?.Index ?? -1);

    private void React(BackgammonDoublingReaction reaction) =>
        SendClientMessage(
            BackgammonClientMessageKey.DoublingReaction,
            new BackgammonDoublingReactionMessageValue { Action = reaction }
        );

    /// <summary>
    /// Rolling and doubling answer the same server question, so they share one key and differ only
    /// in the action.
    /// </summary>
    private void RollOrDouble(BackgammonTurnStartAction action) =>
        SendClientMessage(
            BackgammonClientMessageKey.RollOrDoubleResponse,
            new BackgammonRollOrDoubleResponseMessageValue { Action = action }
        );

    private void OnMoveChecker(UserInteractionMoveCheckerTriggered message)
    {
        // An index of -1 means that no move matched. Nothing is sent and the client state stays as
        // it is, so the player can try again.
        if (message.MoveIndex == -1)
        {
            Log.Error("## OnUserInteractionMoveCheckerTriggered ## No move found.");
            return;
        }

        // The client goes idle before the move is sent, without waiting for the server's reply.
        Model.SetClientState(BackgammonClientState.Idle);
        SendClientMessage(
            BackgammonClientMessageKey.MoveChecker,
            new BackgammonMoveCheckerMessageValue { SelectedMoveIndex = message.MoveIndex }
        );
    }

    private void OnConfirmRoundResult(ConfirmRoundResultMessage message)
    {
        Log.Info($"## OnConfirmRoundResult ## message.IsGameOver: {message.IsGameOver}");
        // The match ends on confirmation whatever IsGameOver says; the flag is only logged.
        GameOverEvent.Trigger();
    }

    private void OnClientStateChanged(ClientStateChanged message)
    {
        // Other state changes need no action here.
        if (message.BackgammonClientState != BackgammonClientState.RoundResult)
            return;
        // Reaching the round result counts as a sign of life from the local player: the server is
        // told, the inactivity popup is closed and the player's status is shown as active. The
        // send isn't awaited, so the popup and the status don't depend on its completion.
        SendMessageIndicateActivityToServerAsync();
        UiSystem.Close(UiCatalog.CoreGameInactivePopup, UiCanvasList.ForegroundScreens);
        MessageBus.Publish(
            new CoreGameBusMessages.RefreshPlayerStatus(Model.LocalPlayerIndex, CoreGamePlayerStatus.HumanActive)
        );
    }
}
