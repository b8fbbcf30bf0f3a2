using System.Collections;
using Fsm.V1;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Charts;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Routines;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.Tickets;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Backend;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.CoreGame.Gameplay;

/// <summary>Runs one match on the client: applies the server's steps, times the player's move and lets them leave.</summary>
public abstract class GameplayStateChart : IGameplayStateChart, IDisposable
{
    private const float MusicBlendSeconds = 2;

    private IFsmEvent initialStepsOverdueEvent = null!;
    private Routine? localPlayerTimeOut;

    /// <summary>The local player's deadline has passed, and the server's last call for their move has not.</summary>
    private bool isInLastCall;

    /// <summary>The game triggers it when the player has confirmed the final result.</summary>
    public static IFsmEvent GameOverEvent { get; private set; } = null!;

    protected IFsmEvent GameStateChangedEvent { get; private set; } = null!;

    [Inject]
    protected IMessageBus MessageBus { get; private set; } = null!;

    [Inject]
    protected IMessageHandler MessageHandler { get; private set; } = null!;

    [Inject]
    protected MatchModel MatchModel { get; private set; } = null!;

    [Inject]
    protected IUiSystem UiSystem { get; private set; } = null!;

    [Inject]
    protected UiCatalog UiCatalog { get; private set; } = null!;

    [Inject]
    protected IAudioService AudioService { get; private set; } = null!;

    [Inject]
    protected AudioCatalog AudioCatalog { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    [Inject]
    protected MatchChatModel ChatModel { get; private set; } = null!;

    [Inject]
    protected IClientModel ClientModel { get; private set; } = null!;

    [Inject]
    protected ICoroutineProvider CoroutineProvider { get; private set; } = null!;

    [Inject]
    protected ITicketService TicketService { get; private set; } = null!;

    [Inject]
    protected IMainState MainState { get; private set; } = null!;

    [Inject]
    protected IFadeTransitionService FadeTransition { get; private set; } = null!;

    [Inject(Optional = true)]
    private IngamePackGrantingService? PackGranting { get; set; }

    public virtual void SetupStateChart(IFsmCreateDelegateArgs args)
    {
        GameOverEvent = args.Domain.CreateEvent(nameof(GameOverEvent));
        GameStateChangedEvent = args.Domain.SharedEvent(CoreGameEventIds.GameStateChangedEventId);
        initialStepsOverdueEvent = args.Domain.CreateEvent(nameof(initialStepsOverdueEvent));

        var chart = args.Editor;
        var loadingGameData = chart.State("loadingGameData").Exit(AnnounceGameData);
        var gameplay = chart.State("gameplay").Entry(EnterGameplay).Exit(LeaveGameplay);
        HandleGamePlay(gameplay.Nest());
        chart.Sequence(chart.Initial(), loadingGameData, gameplay, chart.State("gameOver"), chart.Final());
    }

    public virtual void Dispose()
    {
        StopTimeOut();
        MessageBus.UnsubscribeAll(this);
    }

    protected virtual void HandleGamePlay(IFsmEditor chart)
    {
        var waitingForSteps = chart.State("waitingForSteps").Do(WatchForFirstStep);
        var overdue = chart.State("initialStepsOverdue").Entry(OpenOverduePopup).Exit(CloseOverduePopup);
        var applyingNewStep = chart
            .State("applyingNewStep")
            .Entry(args => EndLastCallFor(args.Data<CoreGameStep>()!))
            .Entry(args => CloseGameplayPopups(args.Data<CoreGameStep>()!))
            .Entry(args => ApplyNewStep(args.Data<CoreGameStep>()!));
        var isGameOver = chart.Choice("isGameOverChoice");

        // The server marks nobody active again once the match is over, and the question would hide the result.
        var disconnecting = chart
            .State("disconnecting")
            .Entry(CloseInactivityPopup)
            .Do(MatchModel.CloseConnection)
            .Exit(AnnounceGameOver);
        var gameOver = chart.State("gameOver");

        chart.Initial().Then(waitingForSteps, StartGame);
        waitingForSteps.On(GameStateChangedEvent, applyingNewStep).On(initialStepsOverdueEvent, overdue);
        overdue.On(GameStateChangedEvent, applyingNewStep);
        applyingNewStep.Then(isGameOver);
        isGameOver.If(() => ClientModel.IsGameOver, disconnecting).Else(waitingForSteps);
        disconnecting.Then(gameOver).Defer(GameOverEvent);
        gameOver.On(GameOverEvent, chart.Final());
    }

    protected virtual void GameplayEntry()
    {
        StopTimeOut();
        AudioService.PlayMusic(AudioCatalog.InGameMusic, MusicBlendSeconds);
        ChatModel.TrySetChatEnabled(true);
    }

    protected virtual void SubscribeToGameplayMessages()
    {
        MessageBus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(RestartTimeOut);
        MessageBus.Subscribe<CoreGameBusMessages.LeaveTable>(AskToLeave);
    }

    protected virtual void UnsubscribeFromGameplayMessages()
    {
        MessageBus.Unsubscribe<CoreGameBusMessages.ActivePlayerChanged>(RestartTimeOut);
        MessageBus.Unsubscribe<CoreGameBusMessages.LeaveTable>(AskToLeave);
    }

    protected virtual void ResetCoreGame()
    {
        ClientModel.ResetGame();
        MessageBus.Publish(new CoreGameBusMessages.ResetCoreGame());
    }

    protected virtual void ApplyNewStep(CoreGameStep step)
    {
        ClientModel.LastAppliedStep = step;

        // A step may hold several messages, as a player's move of several actions does; they apply in order.
        foreach (var message in step.Messages ?? [])
            MessageHandler.HandleGameServerMessage(
                CoreGameUtils.GetUncompressedGameServerMessage(message),
                step.MoveInstant
            );
        for (var player = 0; player < ClientModel.NumberOfPlayers; player++)
            MessageBus.Publish(new CoreGameBusMessages.RefreshPlayerStatus(player, MatchModel.GetPlayerStatus(player)));
    }

    /// <summary>
    /// The server's last call for the local player's move has passed: the move is no longer the player's to make. The
    /// table told them at the deadline already that their time was up (<see cref="AnnounceTimeOut"/>).
    /// </summary>
    protected virtual void HandleLocalPlayerTimedOut()
    {
        FinishUserInteraction();
        ClientModel.HasLocalTurnRunOut = true;
    }

    /// <summary>At the deadline, as the ring ends: the popups that answer by themselves send now, in time for the server.</summary>
    protected virtual void AnnounceTimeOut()
    {
        MessageBus.Publish(new CoreGameBusMessages.LocalPlayerTimedOut());
        AudioService.PlaySfx(AudioCatalog.TimeOut);
    }

    protected virtual void FinishUserInteraction()
    {
        StopTimeOut();
        ClientModel.ActivePlayerIndex = -1;
        MessageBus.Publish(new CoreGameBusMessages.ActivePlayerChanged());
    }

    protected virtual ConfirmPopupUiData CreateLeaveTableConfirmPopupData() =>
        new(
            L10N.GetText("LeaveTablePopup.Header"),
            L10N.GetText(MatchModel.Ticket.StakeTextKey("LeaveTablePopup.Copy")),
            ForceResolveTicketAndSwitchToLobbyWrapper
        );

    protected void ForceResolveTicketAndSwitchToLobbyWrapper() => ForceResolveTicketAndSwitchToLobby().Forget();

    protected virtual async Task ForceResolveTicketAndSwitchToLobby()
    {
        var ticket = MatchModel.Ticket;
        try
        {
            SendMessageIndicateLeftToServerAsync();
            await TicketService.ResolveTicket(ticket.Id, forceClose: true, FinishedFromValue.LeaveTable);
        }
        catch (Exception error)
        {
            // The player still gets to leave; the next start settles the ticket.
            Log.Exception(error);
        }

        await FadeTransition.StartTransitionAsync();
        MainState.SwitchToMetaGameEvent.Trigger(
            new SwitchToMetaGameEventData(
                $"TableSelection_{ticket.TicketData.TableGroupId}",
                FinishedFromValue.LeaveTable
            )
        );
    }

    protected void SendMessageIndicateActivityToServerAsync() =>
        MatchModel.SendGamePlayerMessage(new() { MessageType = CoreGamePlayerMessageType.IndicateActivity });

    protected void SendMessageIndicateLeftToServerAsync()
    {
        MatchModel.GameAbortedByPlayer = true;
        MatchModel.SendGamePlayerMessage(new() { MessageType = CoreGamePlayerMessageType.IndicateLeft });
    }

    private void AnnounceGameData() =>
        MessageBus.PublishOnMainThread(new CoreGameBusMessages.GameDataLoaded(MatchModel));

    private void AnnounceGameOver() => MessageBus.PublishOnMainThread(new CoreGameBusMessages.GameOver());

    private void EnterGameplay()
    {
        GameplayEntry();
        CloseSpeechBubbles();
        SubscribeToGameplayMessages();
        ResetCoreGame();
    }

    private void LeaveGameplay()
    {
        GameplayExit();

        // A seat given to a bot leaves the table as it stood behind the popup that says so; leaving it clears the table.
        if (!IsSeatTaken)
            ResetCoreGame();
        AnnounceGameOver();
        CloseSpeechBubbles();
        UnsubscribeFromGameplayMessages();
    }

    private bool IsSeatTaken =>
        !MatchModel.GameAbortedByPlayer
        && MatchModel.LastLocalCoreGamePlayerStatus == CoreGamePlayerStatus.HumanReplacedByAgent;

    private void GameplayExit()
    {
        StopTimeOut();
        UiSystem.Close(UiCatalog.CoreGameConnectionPopup, UiCanvasList.ForegroundScreens);
        CloseInactivityPopup();
        AudioService.StopAllSfxLoops();
        AudioService.SetMuteSfxChannelTemporarily(false);
    }

    private void CloseInactivityPopup() =>
        UiSystem.Close(UiCatalog.CoreGameInactivePopup, UiCanvasList.ForegroundScreens);

    private void StartGame()
    {
        ClientModel.ResetGame();
        MessageBus.Publish(new CoreGameBusMessages.GameStarted());
        MatchModel.SendReadyToStart();
        PackGranting?.Init(minDelaySeconds: 20, maxDelaySeconds: 120);
    }

    private IEnumerator WatchForFirstStep()
    {
        if (ClientModel.LastAppliedStep is not null)
            yield break;

        yield return Wait.RealSeconds(CoreGameConstants.Client.InitialGameStepsTimeout.TotalSeconds);
        initialStepsOverdueEvent.Trigger();
    }

    private void OpenOverduePopup() =>
        UiSystem.Open(
            UiCatalog.ErrorReloadPopup,
            UiCanvasList.ForegroundPopups,
            new ErrorReloadPopupUiData(
                RequestErrorCode.ConnectionError,
                $"No steps arrived within {CoreGameConstants.Client.InitialGameStepsTimeout}."
            )
        );

    private void CloseOverduePopup() => UiSystem.Close(UiCatalog.ErrorReloadPopup, UiCanvasList.ForegroundPopups);

    /// <summary>
    /// A step's popups are its own: those of the step before close as it comes. A step that only tells a player's
    /// status, as when the player is back from being away, changes nothing at the table and leaves them open.
    /// </summary>
    protected virtual void CloseGameplayPopups(CoreGameStep step)
    {
        if (step.Messages is { Count: > 0 })
            UiSystem.CloseAllByLayer(UiCanvasList.GameplayPopups);
    }

    private void CloseSpeechBubbles() =>
        MessageBus.PublishOnMainThread(
            new CoreGameBusMessages.RequestedSpeechBubbleClosing(OnlyLocalPlayer: false, HideInstantly: true)
        );

    private void AskToLeave(CoreGameBusMessages.LeaveTable _)
    {
        UiCatalog.ConfirmPopup.TestContext = TestContext.LeaveTable;
        UiSystem.Open(UiCatalog.ConfirmPopup, UiCanvasList.Popups, CreateLeaveTableConfirmPopupData());
    }

    private void RestartTimeOut(CoreGameBusMessages.ActivePlayerChanged turn)
    {
        if (turn.ActivePlayerIndex >= 0)
            ClientModel.HasLocalTurnRunOut = false;
        RestartTimeOut(turn.IsLocalPlayer, turn.TimeStampTimeOut);
    }

    /// <summary>
    /// Waits for the local player until the deadline, and then until the server's last call, which a move made after
    /// the ring ended still reaches in time; for another player it only stops the wait.
    /// </summary>
    protected void RestartTimeOut(bool isLocalPlayer, DateTime timeOut)
    {
        StopTimeOut();
        if (isLocalPlayer)
            localPlayerTimeOut = CoroutineProvider.StartCoroutine(TimeOutAt(timeOut));
    }

    private IEnumerator TimeOutAt(DateTime deadline)
    {
        yield return Until(deadline);
        AnnounceTimeOut();
        isInLastCall = true;
        yield return Until(deadline + CoreGameConstants.LastCall);
        (localPlayerTimeOut, isInLastCall) = (null, false);
        HandleLocalPlayerTimedOut();
    }

    /// <summary>
    /// A move that the server made for the player in their last call, as its clock reached the end of it first, finds
    /// the turn taken from them, as the end of the last call would have.
    /// </summary>
    private void EndLastCallFor(CoreGameStep step)
    {
        if (!isInLastCall || step is not { WasRequestedByHuman: false, Messages.Count: > 0 })
            return;
        StopTimeOut();
        HandleLocalPlayerTimedOut();
    }

    /// <summary>A time already passed waits for the next frame.</summary>
    private static Wait? Until(DateTime time)
    {
        var left = time - DateTimeExt.UtcServer;
        return left > TimeSpan.Zero ? Wait.RealSeconds(left.TotalSeconds) : null;
    }

    protected void StopTimeOut()
    {
        localPlayerTimeOut?.Stop();
        (localPlayerTimeOut, isInLastCall) = (null, false);
    }
}
