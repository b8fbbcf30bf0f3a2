/*
 * Runs one table visit as a nested state chart. Initialize hooks up the connection and has the
 * factory build the chart through Setup, whose helpers each fill one level: joining and
 * cancelling, creating the ticket, listening to it, and the match. Work inside the states reports
 * back by triggering the events from CreateEvents, while cancelPossible and subscribeToTicketId
 * steer the choices. Each level's final state completes the state around it, so the end of a match
 * unwinds to the end of the chart. Dispose stops a chart that is still running and releases what
 * the visit held.
 */
using Fsm.V1;
using Orindel.Art.Kit;
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Charts;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Matchmaking.Tickets;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Matchmaking;

/// <summary>
/// One visit to a table: the ticket, the wait for a match, the connection, the game's own chart, and the way out.
/// </summary>
public partial class MatchmakingStateChart : IInitializable, IDisposable
{
    private const float CancelWindowSeconds = 3;

    /// <summary>
    /// Null before Initialize and again after Dispose, so a second Dispose finds nothing to do.
    /// </summary>
    private IFsm? fsm;
    /// <summary>
    /// Read once, at cancelMatchmakingChoice after init: true opens the cancel window, false goes
    /// straight on to the ticket.
    /// </summary>
    private bool cancelPossible;
    /// <summary>
    /// The ticket to listen to. When it is already set as createTicket begins, no new ticket is
    /// requested.
    /// </summary>
    private string? subscribeToTicketId;

    /// <summary>
    /// These events are assigned in CreateEvents, as the chart is built, and must not be triggered
    /// before that.
    /// </summary>
    private IFsmEvent disposeStateChartEvent = null!;
    private IFsmEvent ticketOverdueEvent = null!;
    private IFsmEvent receivedTicketIdEvent = null!;
    private IFsmEvent ticketIdFailedEvent = null!;
    private IFsmEvent receivedTicketEvent = null!;
    private IFsmEvent receivedMatchDataEvent = null!;
    private IFsmEvent matchingCanceledEvent = null!;
    private IFsmEvent abortGameplayTimeoutEvent = null!;
    private IFsmEvent gameStateChangedEvent = null!;

    [Inject]
    protected MatchModel MatchModel { get; private set; } = null!;

    [Inject]
    protected IMainState MainState { get; private set; } = null!;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected IUiSystem Ui { get; private set; } = null!;

    [Inject]
    protected UiCatalog Views { get; private set; } = null!;

    [Inject]
    protected ITicketService Tickets { get; private set; } = null!;

    [Inject]
    protected ITablesService Tables { get; private set; } = null!;

    [Inject]
    protected ITableGroupProvider TableGroups { get; private set; } = null!;

    [Inject]
    protected IPlayerProfileService Profiles { get; private set; } = null!;

    [Inject]
    protected IFeatureFlagsService Flags { get; private set; } = null!;

    [Inject]
    protected IFirebaseService Cloud { get; private set; } = null!;

    [Inject]
    private MatchMakingInitValues InitValues { get; set; } = null!;

    [Inject]
    private IFsmFactory FsmFactory { get; set; } = null!;

    [Inject]
    private IGameplayStateChart Gameplay { get; set; } = null!;

    [Inject]
    private MatchChatRelay Chat { get; set; } = null!;

    [Inject]
    private TableExit Exit { get; set; } = null!;

    /// <summary>
    /// Reads through to the model at each access, so ticket data replaced there is seen here at
    /// once.
    /// </summary>
    private TicketData Request => MatchModel.CreateTicketData;
    private bool AsksForPlayerCount => Flags.GetFlag(FeatureFlag.HumanPlayerCountDebugPopupEnabled);

    public void Initialize()
    {
        Log.Info("MatchmakingStateChart Initialized");
        ListenToConnection();
        fsm = FsmFactory.Create(Setup);
        fsm.Start();
    }

    public void Dispose()
    {
        if (fsm is not { } running)
            return;

        // Cleared before the event fires, so a Dispose called again during the shutdown returns at
        // the check above.
        fsm = null;
        // Triggered while the chart still runs, so a visit in progress leaves through
        // disposeCoreGame before Stop ends the chart.
        disposeStateChartEvent.Trigger();
        running.Stop();
        running.Dispose();

        // A chart that has run to its end does not pass through "disposeCoreGame".
        Release();
    }

    private void Setup(IFsmCreateDelegateArgs args)
    {
        // Has to come first: the setups below hand the event fields to their transitions, which
        // would otherwise receive null.
        CreateEvents(args.Domain);
        var chart = args.Editor;
        var coreGame = chart.State("coreGame");
        var dispose = chart.State("disposeCoreGame").Entry(() => Log.Info("DisposeMatchmaking")).Entry(Release);
        var final = chart.Final();
        SetupCoreGame(coreGame.Nest());

        chart.Initial().Then(coreGame);
        // Both edges leave coreGame: the dispose event leads through the cleanup state, while a
        // visit that completes by itself goes straight to the end.
        coreGame.On(disposeStateChartEvent, dispose).Then(final);
        dispose.Then(final);
    }

    private void SetupCoreGame(IFsmEditor chart)
    {
        var isRejoin = chart.Choice("joinExistingMatchChoice");
        // Runs only when there is no running ticket, and CreateTicketData must then be set. The
        // null id marks a ticket still to be created.
        var joinNewGame = chart.State("joinNewGame").Entry(() => Join(InitValues.CreateTicketData!, ticketId: null));
        var joinRunningGame = chart
            .State("joinRunningGame")
            .Entry(() => Join(InitValues.RunningTicket!.TicketData, InitValues.RunningTicket.Id));
        var init = chart.State("init").Entry(Init).Do(OpenTableViews);
        var canCancel = chart.Choice("cancelMatchmakingChoice");
        var waitingForCancel = chart
            .State("waitingForCancel")
            .Entry(OpenCancelWindow)
            .Do(WaitForCancel)
            .Exit(CloseCancelWindow);
        var cancelled = chart.State("cancelMatchmaking").Entry(() => Exit.ToLobby("Cancel Matchmaking").Forget());
        var createTicket = chart.State("createTicket");
        SetupTicketCreation(createTicket.Nest());

        chart.Initial().Then(isRejoin);
        isRejoin.If(() => InitValues.RunningTicket is null, joinNewGame).Else(joinRunningGame);
        joinNewGame.Then(init);
        joinRunningGame.Then(init);
        init.Then(canCancel);
        // The condition is evaluated when the choice is reached, not when the chart is built, so
        // init can still decide it.
        canCancel.If(() => cancelPossible, waitingForCancel).Else(createTicket);
        // A wait that runs out leads to the ticket. A cancelled one rests in cancelMatchmaking,
        // which has no way on, until the dispose event ends coreGame.
        waitingForCancel.On(matchingCanceledEvent, cancelled).Then(createTicket);
        // Listening, connecting and playing are all nested in createTicket, so its completion
        // means that the whole visit is over.
        createTicket.Then(chart.Final());
    }

    private void SetupTicketCreation(IFsmEditor chart)
    {
        // Shares its label with the choice one level up but asks something else: whether a ticket
        // id is known yet.
        var hasTicket = chart.Choice("joinExistingMatchChoice");
        var asks = chart.Choice("askingForPlayerCountChoice");
        var asking = chart.State("askingForPlayerCount").Do(AskForPlayerCount);
        var creating = chart.State("creatingTicket").Do(CreateTicket);
        // The id arrives as the event's data and is stored on entry, before the listening state
        // that follows needs it.
        var received = chart.State("receivedTicketId").Entry(args => subscribeToTicketId = args.Data<string>());
        var listening = chart.State("listeningTicket");
        var final = chart.Final();
        SetupTicketListening(listening.Nest());

        chart.Initial().Then(hasTicket);
        hasTicket.If(() => subscribeToTicketId is not null, listening).Else(asks);
        asks.If(() => AsksForPlayerCount, asking).Else(creating);
        asking.Then(creating);
        // Only an event leads out of creatingTicket; the end of CreateTicket alone moves nothing.
        // A failed id ends this level, and with it each level around it up to the end of the
        // chart.
        creating.On(receivedTicketIdEvent, received).On(ticketIdFailedEvent, final);
        chart.Sequence(received, listening, final);
    }

    private void SetupTicketListening(IFsmEditor chart)
    {
        var listening = chart
            .State("listeningTicketInner")
            .Entry(ListenToTicket)
            .Entry(Chat.Start)
            .Do(WatchForOverdueTicket)
            .Do(PreloadWhileSearching)
            .Exit(TicketListener.StopListen);
        // Nested in the listening state, so a ticket that arrives while the popup is open still
        // leads to the match, and the popup closes on the way out.
        var overdue = listening
            .Nest()
            .State("listeningTicketInnerOverdue")
            .Entry(OpenOverduePopup)
            .Exit(CloseOverduePopup);
        // Chat starts with the listening and stops only here, so it lasts through both the search
        // and the match. The ticket listener already stops when the listening state is left.
        var match = chart.State("matchSignalR").Exit(Chat.Stop);
        SetupMatch(match.Nest());

        chart.Initial().Then(listening);
        // A ticket update without a match id fails the condition and leaves the chart listening.
        // The assignment is announced only on the way into the match.
        listening
            .Event(receivedTicketEvent)
            .Condition(_ => MatchModel.Ticket.Assignment?.MatchId is not null)
            .Effect(AnnounceAssignment)
            .Target(match);
        listening.On(ticketOverdueEvent, overdue);
        match.Then(chart.Final());
    }

    private void SetupMatch(IFsmEditor chart)
    {
        var enter = chart.State("enterListeningMatch");
        var (fork, join) = (chart.Fork(), chart.Join());
        var connecting = chart.State("connectingToServer").Do(Connection.ConnectToCoreGameServer);
        var matchStart = chart.State("handlingMatchStart").Do(FetchProfiles).Exit(AnnounceMatch);
        var loadAssets = chart.State("loadMatchAssets").Do(LoadMatchAssets);
        var playing = chart.State("playing").Entry(() => Connection.IsPlaying = true).SubFsm(Gameplay.SetupStateChart);
        var matchOver = chart.State("handlingMatchOver").Exit(HandleMatchOver);
        var disconnecting = chart.State("disconnecting").Do(MatchModel.CloseConnection);
        // Does the same work as disconnecting but is a state of its own, because what follows
        // differs: the end of the level there, gameAbortTimeout here.
        var disconnectingAbort = chart.State("disconnectingAbort").Do(MatchModel.CloseConnection);
        var kickedOut = chart.State("gameAbortTimeout").Entry(HandleGameAbortTimeout);
        var final = chart.Final();

        chart.Sequence(chart.Initial(), enter, fork);
        // Starts both branches at once, so assets load while the connection is still being made.
        fork.Then(connecting).Then(loadAssets);
        // Match data carries this branch on to the join. A switch to the meta game skips the join
        // and closes the connection instead.
        connecting.On(receivedMatchDataEvent, matchStart).On(MainState.SwitchToMetaGameEvent, disconnecting);
        matchStart.Then(join);
        loadAssets.Then(join);
        // Play begins only when the profiles are fetched and the assets loaded, whichever finishes
        // last.
        join.Then(playing);
        playing
            .On(MainState.SwitchToMetaGameEvent, disconnecting)
            .On(abortGameplayTimeoutEvent, disconnectingAbort)
            .Then(matchOver);
        matchOver.Then(final);
        disconnecting.Then(final);
        // gameAbortTimeout has no way on, so after a timeout the chart stays there until it is
        // disposed.
        disconnectingAbort.Then(kickedOut);
    }

    private void CreateEvents(IFsmDomain domain)
    {
        disposeStateChartEvent = domain.CreateEvent(nameof(disposeStateChartEvent));
        ticketOverdueEvent = domain.CreateEvent(nameof(ticketOverdueEvent));
        receivedTicketIdEvent = domain.CreateEvent(nameof(receivedTicketIdEvent));
        ticketIdFailedEvent = domain.CreateEvent(nameof(ticketIdFailedEvent));
        receivedTicketEvent = domain.CreateEvent(nameof(receivedTicketEvent));
        receivedMatchDataEvent = domain.CreateEvent(nameof(receivedMatchDataEvent));
        matchingCanceledEvent = domain.CreateEvent(nameof(matchingCanceledEvent));
        abortGameplayTimeoutEvent = domain.CreateEvent(nameof(abortGameplayTimeoutEvent));
        // Found by the id in CoreGameEventIds and not by the field's name, so renaming the field
        // leaves the event the same.
        gameStateChangedEvent = domain.SharedEvent(CoreGameEventIds.GameStateChangedEventId);
    }

    /// <summary>
    /// Can run twice in one Dispose, on entry to disposeCoreGame and then directly, so each call in
    /// here has to bear being repeated.
    /// </summary>
    private void Release()
    {
        Bus.UnsubscribeAll(this);
        Chat.Stop();
        TicketListener.StopListen();
        Connection.Close();
    }
}
