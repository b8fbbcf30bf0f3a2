/*
 * Drives a match as nested states: loading, a gameplay loop, then the game-over stage. In the loop
 * a state-changed event carries a step into applyingNewSteps, whose messages update the shared
 * local model. The choices that follow read only that model to pick disconnecting, local input or
 * more waiting. SetupStateChart has to run first, since it fetches the events that the transitions
 * are built on. The subscription to leaving the table lasts from entering gameplay to leaving it,
 * and Dispose clears whatever is still running or subscribed.
 */
using Fsm.V1;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Charts;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Routines;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.Tickets;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Table.Model;
using Orindel.Platform.Devices;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Skat.Table.Gameplay;

/// <summary>
/// Runs a Skat match on the client: applies each step's messages in order, asks the local player what the phase
/// needs when it is their turn, and sends the choice as one move of 4-byte action ids. The server decides every rule;
/// the chart only follows the phase, the players to act and the time stamps that the commands wrote.
/// </summary>
public sealed partial class SkatGameplayStateChart : IGameplayStateChart, IDisposable
{
    private const float MusicBlendSeconds = 2;

    /// <summary>
    /// Both events stay null until SetupStateChart fetches them from the machine's domain by their
    /// shared ids.
    /// </summary>
    private IFsmEvent gameStateChangedEvent = null!;
    private IFsmEvent userInputEvent = null!;

    /// <summary>The card that went to the trick as it was played, until the next step says whether it was taken.</summary>
    private int? unconfirmedCard;

    [Inject]
    private IMessageBus MessageBus { get; set; } = null!;

    [Inject]
    private IMainThreadDispatcher MainThread { get; set; } = null!;

    [Inject]
    private ICoroutineProvider CoroutineProvider { get; set; } = null!;

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private UiCatalog UiCatalog { get; set; } = null!;

    [Inject]
    private SkatUiCatalog SkatUiCatalog { get; set; } = null!;

    [Inject]
    private ITicketService TicketService { get; set; } = null!;

    /// <summary>
    /// Optional, so it is null where nothing is bound, and each use has to allow for that.
    /// </summary>
    [Inject(Optional = true)]
    private IStickerCollectionService? StickerCollectionService { get; set; }

    [Inject]
    private IMainState MainState { get; set; } = null!;

    [Inject]
    private IAudioService AudioService { get; set; } = null!;

    [Inject]
    private AudioCatalog AudioCatalog { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private SkatCoreGameModel Holder { get; set; } = null!;

    [Inject]
    private MatchModel MatchModel { get; set; } = null!;

    [Inject]
    private IMessageHandler MessageHandler { get; set; } = null!;

    [Inject]
    private IFadeTransitionService FadeTransitionService { get; set; } = null!;

    [Inject]
    private MatchChatModel ChatModel { get; set; } = null!;

    [Inject(Optional = true)]
    private Haptics? Haptics { get; set; }

    [Inject]
    private SkatTableTimers Timers { get; set; } = null!;

    /// <summary>
    /// Read through the holder on each use, so that a replaced Local is picked up and no old model
    /// is kept.
    /// </summary>
    private SkatLocalModel Model => Holder.Local;

    public void SetupStateChart(IFsmCreateDelegateArgs args)
    {
        // Fetched before the chart is built, because SetupGameplay hands the field's current value
        // to its transitions; any later and they would receive null.
        gameStateChangedEvent = args.Domain.SharedEvent(CoreGameEventIds.GameStateChangedEventId);
        userInputEvent = args.Domain.SharedEvent(CoreGameEventIds.UserInputEventId);

        var chart = args.Editor;
        var loadingGameData = chart.State("loadingGameData").Exit(PublishGameDataLoadedMessage);
        var gameplay = chart.State("gameplay").Entry(EnterGameplay).Exit(LeaveGameplay);
        var gameOver = chart
            .State("gameOver")
            .Entry(CloseChat)
            .Do(HandleGameOver)
            .Exit(CloseAllSpeechBubbles)
            .Exit(CloseAllGameplayPopups);
        SetupGameplay(gameplay.Nest());
        chart.Sequence(chart.Initial(), loadingGameData, gameplay, gameOver, chart.Final());
    }

    /// <summary>
    /// UnsubscribeAll goes by this object as the subscriber, so it also ends the LeaveTable
    /// subscription when the chart is disposed in mid-game, without LeaveGameplay having run.
    /// </summary>
    public void Dispose()
    {
        StopDelayedPopupCoroutine();
        StopLastRoundTimer();
        MessageBus.UnsubscribeAll(this);
    }

    /// <summary>
    /// A step that leaves the local player to act goes waitingForSteps, applyingNewSteps,
    /// isGameOver (no), isLocalUsersTurn (yes), handlingUserActivity. If another player is to act,
    /// the last choice leads back to waitingForSteps instead.
    /// </summary>
    private void SetupGameplay(IFsmEditor chart)
    {
        var waitingForSteps = chart.State("waitingForSteps");
        // The entries run in this order: old popups close before the step is applied. The other
        // way round, the layer would be emptied after the messages ran, along with anything they
        // had opened there.
        var applyingNewSteps = chart
            .State("applyingNewSteps")
            .Entry(args => CloseGameplayPopups(args.Data<CoreGameStep>()!))
            .Entry(args => ApplyNewStep(args.Data<CoreGameStep>()!));
        var isGameOver = chart.Choice("isGameOverChoice");
        var isLocalUsersTurn = chart.Choice("isLocalUsersTurnChoice");
        var handlingUserActivity = chart.State("handlingUserActivity").SubFsm(SetupUserActivity);
        var disconnecting = chart.State("disconnecting").Do(MatchModel.CloseConnection).Exit(PublishGameOverMessage);
        var lastRoundOver = chart
            .State("lastRoundOver")
            .Do(OpenLastRoundOverPopup)
            .Exit(StopLastRoundTimer)
            .Exit(CloseAllGameplayPopups);

        chart.Initial().Then(waitingForSteps, StartGame);
        waitingForSteps.On(gameStateChangedEvent, applyingNewSteps);
        // Published on the way out of the state, so listeners get the model with the whole step
        // applied and not halfway through its messages.
        applyingNewSteps.Then(
            isGameOver,
            () => MessageBus.PublishOnMainThread(new SkatCoreGameMessages.GameModelUpdated(Model))
        );
        // The end of the game is tested before the turn, so a final step never asks for input,
        // even if the model still counts the local player among those to act.
        isGameOver.If(IsGameOver, disconnecting).Else(isLocalUsersTurn);
        isLocalUsersTurn.If(IsLocalPlayersTurn, handlingUserActivity).Else(waitingForSteps);
        // Two ways out: a step that arrives while the player is still choosing is applied at once
        // and ends the input, while a finished choice goes back to wait for the server's next
        // step.
        handlingUserActivity.On(gameStateChangedEvent, applyingNewSteps).Then(waitingForSteps);
        disconnecting.Then(lastRoundOver);
        lastRoundOver.Then(chart.Final());
    }

    private bool IsGameOver() => Model.Phase == SimSkatPhase.GameOver;

    private bool IsLocalPlayersTurn() => Model.IsLocalPlayersTurn;

    private void StartGame()
    {
        MessageBus.Publish(new CoreGameBusMessages.GameStarted());
        MatchModel.SendReadyToStart();
        StartPackGrantingTimer();
    }

    /// <summary>
    /// Finishes the deal if its timetable is still running, takes the step's player as the local one, runs every
    /// message of the step in order, and tells the table whose turn it is unless a command kept its news from the panels.
    /// </summary>
    private void ApplyNewStep(CoreGameStep step)
    {
        // Must come before the new messages, which expect the cards where the timetable would have
        // put them. Only moves scheduled as Timetabled are made; plain Later calls are dropped
        // unrun, and calls in a named slot keep running.
        Timers.Hurry();
        Holder.LastAppliedStep = step;
        // Cleared for each step, since the check below must speak of this step only; a leftover
        // true would silence the turn news of later steps as well.
        Holder.AMessageWasHidden = false;
        // Set ahead of the loop, so that a command comparing seats already sees this step's
        // player.
        Model.LocalPlayerIndex = step.TargetPlayerIndex;
        // A step whose Messages is null counts as empty: the loop is skipped, but the player
        // statuses and the turn are still published.
        foreach (var message in step.Messages ?? [])
            MessageHandler.HandleGameServerMessage(
                CoreGameUtils.GetUncompressedGameServerMessage(message),
                step.MoveInstant
            );
        // Comes after the loop, because only then have the step's messages had their chance to
        // account for the card.
        ReturnUnconfirmedCard(step.MoveInstant);
        for (var player = 0; player < Model.NumberOfPlayers; player++)
            MessageBus.Publish(new CoreGameBusMessages.RefreshPlayerStatus(player, MatchModel.GetPlayerStatus(player)));
        // The statuses above go out even for a hidden step. What is held back is the
        // current-player news and AnnounceTurn, so ActivePlayerIndex keeps its earlier value.
        if (Holder.AMessageWasHidden)
            return;
        MessageBus.Publish(new SkatCoreGameMessages.CurrentPlayerChanged(Model, MatchModel, step.Index));
        AnnounceTurn();
    }

    /// <summary>The shared seats light the player to act and run their clock.</summary>
    private void AnnounceTurn()
    {
        // With nobody to act, or the game over, the index becomes -1 and the message goes out
        // without a player or a clock.
        if (Model.CurrentPlayerIndices.Count == 0 || Model.Phase is SimSkatPhase.GameOver)
        {
            Model.ActivePlayerIndex = -1;
            MessageBus.Publish(new CoreGameBusMessages.ActivePlayerChanged());
            return;
        }
        // Several players may be due at once, but only one seat is lit, and the local player comes
        // first. With indices 2 and 0, player 0 sees their own seat lit on their turn, while
        // player 1, who is not due, sees seat 2.
        var active = Model.IsLocalPlayersTurn ? Model.LocalPlayerIndex : Model.CurrentPlayerIndices[0];
        // Written before the message is published, so that a listener reading the model finds the
        // same player as in the message.
        Model.ActivePlayerIndex = active;
        MessageBus.Publish(
            new CoreGameBusMessages.ActivePlayerChanged(
                active,
                active == Model.LocalPlayerIndex,
                Model.LastAppliedTimeStamp,
                Model.Deadline
            )
        );
    }

    private void PublishGameDataLoadedMessage() =>
        MessageBus.PublishOnMainThread(new CoreGameBusMessages.GameDataLoaded(MatchModel));

    private void PublishGameOverMessage() => MessageBus.PublishOnMainThread(new CoreGameBusMessages.GameOver());

    private void EnterGameplay()
    {
        AudioService.PlayMusic(AudioCatalog.InGameMusic, MusicBlendSeconds);
        ChatModel.TrySetChatEnabled(true);
        MessageBus.Publish(new CoreGameBusMessages.ResetCoreGame());
        CloseAllSpeechBubbles();
        SubscribeToGameplayMessages();
    }

    private void LeaveGameplay()
    {
        GameplayExit();
        PublishGameOverMessage();
        CloseAllSpeechBubbles();
        UnsubscribeFromGameplayMessages();
    }

    /// <summary>
    /// These two popups are on the ForegroundScreens layer, which CloseAllGameplayPopups does not
    /// touch, so they are closed by name.
    /// </summary>
    private void GameplayExit()
    {
        UiSystem.Close(UiCatalog.CoreGameConnectionPopup, UiCanvasList.ForegroundScreens);
        UiSystem.Close(UiCatalog.CoreGameInactivePopup, UiCanvasList.ForegroundScreens);
        AudioService.StopAllSfxLoops();
        StopDelayedPopupCoroutine();
    }

    private void SubscribeToGameplayMessages() =>
        MessageBus.Subscribe<CoreGameBusMessages.LeaveTable>(OnLeaveTableMessage, this);

    private void UnsubscribeFromGameplayMessages() =>
        MessageBus.Unsubscribe<CoreGameBusMessages.LeaveTable>(OnLeaveTableMessage);

    private void CloseAllSpeechBubbles() => CloseSpeechBubblesAfter(TimeSpan.Zero);

    /// <summary>The bubbles of every seat close, but not before they have shown for that long.</summary>
    private void CloseSpeechBubblesAfter(TimeSpan minimumOpenTime) =>
        MessageBus.PublishOnMainThread(new SkatCoreGameMessages.RequestedSpeechBubbleClosing(false, minimumOpenTime));

    /// <summary>A step of no actions changes nothing on the table, and leaves a round's result on show.</summary>
    private void CloseGameplayPopups(CoreGameStep step)
    {
        // Popups stay only if a round result is shown and Messages is null or empty. One message
        // is enough to close them, and without a result on show an empty step closes them too.
        if (!isRoundResultShown || step.Messages is { Count: > 0 })
            CloseAllGameplayPopups();
    }

    private void CloseAllGameplayPopups()
    {
        // Reset together with the layer, or the next empty step would spare popups for a result
        // that is no longer there.
        isRoundResultShown = false;
        // Without this, a popup still waiting for its delay could open after the layer was
        // cleared.
        StopDelayedPopupCoroutine();
        UiSystem.CloseAllByLayer(UiCanvasList.GameplayPopups);
    }

    private void CloseChat() => UiSystem.CloseAllByLayer(UiCanvasList.Chat);

    /// <summary>
    /// Only asks: nothing is sent or settled until the player confirms. The confirm callback cannot
    /// be awaited, so the task is started and forgotten.
    /// </summary>
    private void OnLeaveTableMessage(CoreGameBusMessages.LeaveTable _)
    {
        UiCatalog.ConfirmPopup.TestContext = TestContext.LeaveTable;
        UiSystem.Open(
            UiCatalog.ConfirmPopup,
            UiCanvasList.Popups,
            new ConfirmPopupUiData(
                L10N.GetText("LeaveTablePopup.Header"),
                L10N.GetText(MatchModel.Ticket.StakeTextKey("LeaveTablePopup.Copy")),
                () => ForceResolveTicketAndSwitchToLobby().Forget(),
                CloseOnBackButton: true
            )
        );
    }

    /// <summary>The server hears that the player left before the ticket is settled; the lobby opens either way.</summary>
    private async Task ForceResolveTicketAndSwitchToLobby()
    {
        // Held in a local across the awaits, so that the ticket settled and the table group
        // returned to belong to the same match.
        var ticket = MatchModel.Ticket;
        SendMessageIndicateLeftToServer();
        try
        {
            await TicketService.ResolveTicket(ticket.Id, forceClose: true, FinishedFromValue.LeaveTable);
        }
        catch (Exception error)
        {
            // The player still gets to leave; the next start settles the ticket.
            Log.Exception(error);
        }
        await SwitchToLobby(ticket);
    }

    private void SendMessageIndicateLeftToServer()
    {
        // The flag is set before the send, so it holds even if the message never gets through. The
        // send is not awaited, so a dead connection does not hold the player at the table.
        MatchModel.GameAbortedByPlayer = true;
        MatchModel.SendGamePlayerMessage(new() { MessageType = CoreGamePlayerMessageType.IndicateLeft }).Forget();
    }

    private async Task SwitchToLobby(Ticket ticket)
    {
        await FadeTransitionService.StartTransitionAsync();
        // Triggered only once the awaited fade call has completed. The target is built from the
        // ticket's table group: a group id of 7 gives "TableSelection_7".
        MainState.SwitchToMetaGameEvent.Trigger(
            new SwitchToMetaGameEventData(
                $"TableSelection_{ticket.TicketData.TableGroupId}",
                FinishedFromValue.LeaveTable
            )
        );
    }
}
