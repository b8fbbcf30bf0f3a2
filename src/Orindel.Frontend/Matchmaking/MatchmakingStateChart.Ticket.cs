/*
 * Carries a table from its request to a ticket document, either newly created or, when a ticket id
 * is handed in, an existing one. Join stores the request and the id that Init and ListenToTicket
 * later read. The remaining methods open the views, run the cancel window, create the ticket,
 * follow its document and watch for an overdue match. They report back by triggering state chart
 * events or publishing bus messages, and leave what follows to the chart.
 */
using System.Collections;
using System.Globalization;
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Shared.Backend;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Shared.Matchmaking.Tickets.TicketDataConstants;

namespace Orindel.Frontend.Matchmaking;

// From the opening of the table to a matched ticket.
public partial class MatchmakingStateChart
{
    [Inject]
    private TicketFunctions TicketFunctions { get; set; } = null!;

    [Inject]
    private DocumentListener TicketListener { get; set; } = null!;

    [Inject]
    private IFirebaseSettings CloudSettings { get; set; } = null!;

    [Inject]
    private IFadeTransitionService Fade { get; set; } = null!;

    /// <summary>
    /// A null ticketId means that a ticket has yet to be created. The match model outlives a table,
    /// so the last match's step index and player status are reset here, or they would be taken for
    /// this match's own. The preload counter restarts too, so this table runs its whole preload
    /// list.
    /// </summary>
    private void Join(TicketData request, string? ticketId)
    {
        subscribeToTicketId = ticketId;
        MatchModel.CreateTicketData = request;
        MatchModel.LatestStepIndexConsumed = -1;
        MatchModel.LastLocalCoreGamePlayerStatus = CoreGamePlayerStatus.Unknown;
        tablePreloadsMade = 0;
    }

    /// <summary>
    /// Needs Join first, as it reads the ticket id. The init values are cleared once taken, so that
    /// they don't start this table again on a later visit.
    /// </summary>
    private void Init()
    {
        _ = MatchConnection.PrepareInBackground();
        MatchModel.GameAbortedByPlayer = false;
        (InitValues.CreateTicketData, InitValues.RunningTicket) = (null, null);

        var tableData = TableGroups.GetTableDefinition(Request.TableGroupId, Request.TableId)?.TableTicketData ?? [];
        // Rejoining rules out cancelling whatever the table says: with a ticket id set, the first
        // condition is already false. A table without a definition is looked up in empty data.
        cancelPossible =
            subscribeToTicketId is null
            && TicketDataHelper.GetTicketDataBool(tableData, AbortMatchingAllowedKey, true)
            && !AsksForPlayerCount;
    }

    /// <summary>
    /// The order keeps the popup in front while the rest is swapped. It opens first, the layers
    /// behind it are cleared, and only then do the game's own screens open. A rematch skips the
    /// fade and its wait.
    /// </summary>
    private IEnumerator OpenTableViews()
    {
        if (Request.Data.GetValueOrDefault(StartedFromKey) != StartedFromValue.Rematch)
        {
            Fade.StartTransition();
            yield return Wait.Seconds(Fade.GetTransitionLengthInMs() / 1000f);
        }

        yield return Ui.OpenAsync(
            Views.MatchmakingPopup,
            UiCanvasList.ForegroundScreens,
            new MatchmakingPopupUiData(Request, cancelPossible)
        );

        // The first call spares four layers whole; the next two then thin out Screens and
        // ForegroundScreens to one view each.
        Ui.CloseAllExceptLayers(
            UiCanvasList.Screens,
            UiCanvasList.ForegroundScreens,
            UiCanvasList.Transitions,
            UiCanvasList.Blimps
        );
        Ui.CloseAllByLayerExcept(UiCanvasList.Screens, Views.CoreGameScreen);
        Ui.CloseAllByLayerExcept(UiCanvasList.ForegroundScreens, Views.MatchmakingPopup);
        yield return Ui.OpenAsync(Views.CoreGameScreen, UiCanvasList.Screens, new CoreGameScreenUiData(MatchModel));
        yield return Ui.OpenAsync(Views.BlimpScreen, UiCanvasList.Blimps);
        yield return Ui.OpenAsync(Views.FlyingRewardsScreen, UiCanvasList.Rewards);
    }

    private void OpenCancelWindow() => Bus.Subscribe<MatchmakingMessages.CancelMatchmaking>(Cancel);

    private static IEnumerator WaitForCancel()
    {
        yield return Wait.Seconds(CancelWindowSeconds);
    }

    private void Cancel(MatchmakingMessages.CancelMatchmaking _) => matchingCanceledEvent.Trigger();

    /// <summary>
    /// Unsubscribes before telling the others, so a cancel message published in answer to the
    /// timeout no longer triggers the event.
    /// </summary>
    private void CloseCancelWindow()
    {
        Bus.Unsubscribe<MatchmakingMessages.CancelMatchmaking>(Cancel);
        Bus.Publish(new MatchmakingMessages.CancelMatchmakingTimeout());
    }

    /// <summary>
    /// Ends only once the popup hands back an answer, and a second answer is ignored. The choices
    /// are written into the request itself, so this must finish before CreateTicket sends it. A
    /// seed or card set left out leaves its key as it was.
    /// </summary>
    private async Task AskForPlayerCount()
    {
        var answer = new TaskCompletionSource<DEBUG_PlayerCountPopupUiData.Data>();
        var maxPlayers = TicketDataHelper.GetTicketDataInt(Request.Data, NumberOfPlayersKey, 1);
        Ui.Open(
            Views.DEBUG_PlayerCountPopup,
            UiCanvasList.ForegroundPopups,
            new DEBUG_PlayerCountPopupUiData(maxPlayers, data => answer.TrySetResult(data))
        );

        var choice = await answer.Task;
        Request.Data[NumberOfHumanPlayersKey] = choice.HumanPlayerCount.ToString(CultureInfo.InvariantCulture);
        if (choice.RandomSeed is { } seed)
            Request.Data[RandomSeedKey] = seed.ToString(CultureInfo.InvariantCulture);
        if (!string.IsNullOrEmpty(choice.FakeCardSet))
            Request.Data[FakeCardSetKey] = choice.FakeCardSet;
    }

    private async Task CreateTicket()
    {
        RequestErrorCode? code = null;
        try
        {
            var response = await TicketFunctions.CreateTicket(Request);
            if (response is { ErrorCode: RequestErrorCode.Success, Payload: { } payload })
            {
                receivedTicketIdEvent.Trigger(payload.TicketId);
                return;
            }

            // Stays null after a missing response or a cancellation. Null is not among the codes
            // excepted below, so both end in the lobby, whereas Failed only triggers the event.
            code = response?.ErrorCode;
        }
        catch (OperationCanceledException)
        {
            Log.Error("CreateTicketAsync TaskCanceledException");
        }

        ticketIdFailedEvent.Trigger();

        // For these the backend service has opened a popup that leads on. Otherwise the player would be stuck.
        if (
            code is not (RequestErrorCode.Failed or RequestErrorCode.OutdatedClient or RequestErrorCode.ConnectionError)
        )
            Exit.ToLobby("Ticket Refused", "Matchmaking.TicketRefused").Forget();
    }

    /// <summary>
    /// Needs the ticket id, whether Join was given it or it came from a created ticket; without one
    /// it throws before any listening starts.
    /// </summary>
    private void ListenToTicket()
    {
        if (string.IsNullOrEmpty(subscribeToTicketId))
            throw new InvalidOperationException("subscribeToTicketId is null");

        var path = MatchmakingConstants.GetTicketDocumentPath(CloudSettings.RootDocumentPath, subscribeToTicketId);
        TicketListener.StartListen(Cloud.Firestore.Document(path), OnTicketSnapshot);
    }

    /// <summary>
    /// Runs for each snapshot, so the event can trigger more than once for a ticket. The model is
    /// replaced first, so whoever handles the event reads the new ticket. A missing document
    /// changes nothing.
    /// </summary>
    private void OnTicketSnapshot(DocumentSnapshot snapshot)
    {
        if (!snapshot.Exists)
        {
            Log.Warning($"Ticket didn't exist: {snapshot.Id}");
            return;
        }

        MatchModel.Ticket = snapshot.ConvertTo<Ticket>()!;
        receivedTicketEvent.Trigger();
    }

    /// <summary>
    /// Only triggers the event when the time is up; the popup is opened separately.
    /// </summary>
    private IEnumerator WatchForOverdueTicket()
    {
        yield return Wait.RealSeconds(MatchmakingSharedConfig.ClientMatchmakingTimeout.TotalSeconds);
        ticketOverdueEvent.Trigger();
    }

    private void OpenOverduePopup() =>
        Ui.Open(
            Views.ErrorReloadPopup,
            UiCanvasList.ForegroundPopups,
            new ErrorReloadPopupUiData(
                RequestErrorCode.ConnectionError,
                $"Matchmaking failed: ticket created but no match assigned within {MatchmakingSharedConfig.ClientMatchmakingTimeout}."
            )
        );

    /// <summary>
    /// Must name the same view and layer as OpenOverduePopup, or the popup would stay up.
    /// </summary>
    private void CloseOverduePopup() => Ui.Close(Views.ErrorReloadPopup, UiCanvasList.ForegroundPopups);

    private void AnnounceAssignment() => Bus.PublishOnMainThread(new MatchmakingMessages.MatchAssignedToTicket());
}
