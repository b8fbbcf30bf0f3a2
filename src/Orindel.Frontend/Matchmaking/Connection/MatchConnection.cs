using System.Runtime.CompilerServices;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Platform.Network;
using Orindel.Shared.Backend;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking;

namespace Orindel.Frontend.Matchmaking.Connection;

/// <summary>
/// One table's connection to the match hub. What the server pushes is posted to the main thread, so the events here
/// are raised there, in the order of arrival and never in the middle of other work.
/// </summary>
public sealed class MatchConnection(
    MatchModel matchModel,
    IBackendService backend,
    IBackendSettings backendSettings,
    IBackendVersionAffinityService affinity,
    IFirebaseSettings cloudSettings,
    IMainThreadDispatcher dispatcher,
    IMessageBus bus,
    IUiSystem ui,
    UiCatalog views,
    IAppService app,
    Clock clock,
    ISignalRInstrumentation? instrumentation = null
)
{
    /// <summary>
    /// The waits before each attempt to reconnect, the same at every table. Made once a process, as their first making
    /// compiles the code that lists them, some milliseconds, in the frame in which the players are found.
    /// </summary>
    internal static readonly IReadOnlyList<TimeSpan> ReconnectDelays =
    [
        .. CoreGameConstants.Client.ReconnectPolicy.OfType<TimeSpan>(),
    ];

    private HubClient? hub;
    private bool isClosed;
    private bool isReconnecting;

    /// <summary>Makes what every table's connection shares on a worker, while the table opens and the search runs.</summary>
    public static Task PrepareInBackground() =>
        Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(MatchConnection).TypeHandle));

    public event Action<Match>? MatchReceived;

    /// <summary>
    /// The match record that a connection made again brings, at a table that has shown steps: how the server has the
    /// seat as it stands. Raised after <see cref="MatchReceived"/>. The first connect of a match or of a rejoin raises
    /// none, as its record comes before the server has noted that the player is back.
    /// </summary>
    public event Action<Match>? MatchReceivedOnReconnect;

    /// <summary>Each step of this match once, in order.</summary>
    public event Action<Match, CoreGameStep>? StepAccepted;
    public event Action<CoreGameChatMessage>? ChatReceived;
    public event Action? Aborted;
    public event Action? Interrupted;

    /// <summary>Whether the game's chart is there to take steps. Until then a reconnect must not ask for any.</summary>
    public bool IsPlaying { get; set; }

    public Task ConnectToCoreGameServer()
    {
        var ticket = matchModel.Ticket;
        var address = cloudSettings
            .AppEngineRouteTemplate.Draft()
            .Populate(
                Resources.RouteServiceName,
                affinity.GetFullServiceName(backendSettings.CoreGameInfo, ticket.BackendVersion)
            )
            .Populate(Resources.RouteUrlRequest, CoreGameConstants.HubUrl)
            .Create();
        hub = new(
            clock,
            new(new Uri(address))
            {
                Headers = () => backend.GetHttpRequestHeaders(ticket.Assignment!.MatchId!),
                ReconnectDelays = ReconnectDelays,
                PingInterval = CoreGameConstants.Client.PingInterval,
                PingTimeout = CoreGameConstants.Client.PingTimeoutInterval,
                ConnectTimeout = CoreGameConstants.Client.ConnectTimeout,
            }
        );

        hub.Error += OnError;
        hub.Closed += OnClosed;
        hub.Reconnecting += OnReconnecting;
        hub.Reconnected += OnReconnected;
        hub.On<string>(MatchHubMethods.AbortMatch, _ => Post(() => Aborted?.Invoke()));
        hub.On<Match>(MatchHubMethods.ReceiveMatch, match => Post(() => Receive(match)));
        hub.On<Match, CoreGameStep>(MatchHubMethods.ReceiveAgentStep, (match, step) => Post(() => Accept(match, step)));
        hub.On<CoreGameChatMessage>(
            MatchHubMethods.ReceiveChatMessage,
            message => Post(() => ChatReceived?.Invoke(message))
        );

        // Set before connecting, because the match record can overtake the news that the connection is open.
        matchModel.HubConnection = hub;
        return hub.ConnectAsync();
    }

    /// <summary>Ends the connection for good, without waiting. What is still on its way is dropped.</summary>
    public void Close()
    {
        if (isClosed)
            return;

        isClosed = true;
        hub?.CloseAsync().Forget();
        OnClosed();
    }

    internal void Accept(Match match, CoreGameStep step)
    {
        var isThisMatch = matchModel.Match?.Id == match.Id;
        if (!isThisMatch)
            Log.Warning("Received a message that was not for this match, ignoring it.");
        if (!isThisMatch || step.Index != matchModel.LatestStepIndexConsumed + 1)
        {
            Log.Warning("Received a step that was not the next one, ignoring it.");
            return;
        }

        matchModel.LatestStepIndexConsumed = step.Index;
        matchModel.AcknowledgeStep(step.Index);
        StepAccepted?.Invoke(match, step);
    }

    private void Receive(Match match)
    {
        // The server pushes the record on every connect; after a reconnect its next step may be long in coming.
        var isReconnect = isReconnecting && matchModel.LatestStepIndexConsumed >= 0;
        isReconnecting = false;
        MatchReceived?.Invoke(match);
        if (isReconnect)
            MatchReceivedOnReconnect?.Invoke(match);
    }

    private void Post(Action handle) =>
        dispatcher.Post(
            () =>
            {
                if (!isClosed)
                    handle();
            },
            forceAsync: true
        );

    private void OnError(string error)
    {
        Log.Error($"Hub Error: <color=red>{error}</color>");
        instrumentation?.RecordError(error);
    }

    private void OnClosed()
    {
        // After a rematch the model may hold the next table's connection already.
        if (matchModel.HubConnection == hub)
            matchModel.HubConnection = null;
    }

    private void OnReconnecting()
    {
        isReconnecting = true;
        Interrupted?.Invoke();
        CloseConnectionPopup();
        var timeout = (float)CoreGameConstants.Client.ConnectTimeout.TotalSeconds;
        ui.Open(
            views.CoreGameConnectionPopup,
            UiCanvasList.ForegroundScreens,
            new CoreGameConnectionPopupUiData(Reload, timeout)
        );
    }

    private void OnReconnected()
    {
        matchModel.LastLocalCoreGamePlayerStatus = CoreGamePlayerStatus.Unknown;
        if (IsPlaying)
            matchModel.SendReadyToStart();
        CloseConnectionPopup();
        bus.Publish(new MatchmakingMessages.Reconnected());
    }

    private void CloseConnectionPopup() => ui.Close(views.CoreGameConnectionPopup, UiCanvasList.ForegroundScreens);

    private void Reload()
    {
        Log.Warning("ReloadApp called after CoreGameConnectionPopup opened from MatchmakingStateChart");
        app.ReloadApp();
    }
}
