/*
 * Holds the service's recurring work: finishing ended tournaments and showing their results,
 * fetching leaderboards, requesting segments and watching for state changes each second. The tick
 * compares each tournament's state with its WasTeased, WasStarted and HasEnded flags, then calls
 * GetLeaderboard and CheckUnassignedTournaments as needed. Since these methods await, guards keep
 * runs from colliding: endPopupOpen for the popup, unassignedCheck for the segment requests, and a
 * dropped subscription for the tick.
 */
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Features.Missions.Tournaments.Service;

public sealed partial class TournamentsService
{
    /// <summary>An end popup is open: a later check neither refills it nor stacks another.</summary>
    private bool endPopupOpen;

    public async Task CheckPendingTournamentRewards()
    {
        if (!IsEnabled)
            return;

        // The loop walks a copy, because the listeners may change the dictionary while a request
        // is awaited.
        foreach (var info in tournamentInfos.Values.ToList())
        {
            // Without progress, without an end time or before that time there is nothing to finish
            // yet.
            if (info.Progress is not { } progress || progress.EndTime is not { } end || end >= DateTimeExt.UtcServer)
                continue;

            var result = progress.Result;
            if (result is null && !info.WasFinishedByClient)
            {
                // Set before the await, so a check that starts meanwhile does not send the same
                // request. An error code or a null response clears it again, and a later check
                // retries.
                info.WasFinishedByClient = true;
                var response = await functions.FinishTournament(info.TournamentId);
                if (response?.ErrorCode == RequestErrorCode.Success)
                    result = response.Payload?.TournamentResult;
                else
                    info.WasFinishedByClient = false;
            }

            // Only a joined tournament gets a popup. While one is open the loop still finishes the
            // others: with two ended, the second is finished now but its popup is left to a later
            // check.
            if (result is not { HasJoined: true } || endPopupOpen)
                continue;
            endPopupOpen = true;
            // The wait is set up before Open is called, so it exists by the time the popup can
            // close.
            NextAfterClosing(ui.WhenClosed(views.TournamentEndPopup)).Forget();
            ui.Open(
                views.TournamentEndPopup,
                UiCanvasList.ForegroundScreens,
                new TournamentEndPopupUiData(info.TournamentId, progress, result)
            );
        }
    }

    /// <summary>Another tournament's result may be waiting behind the one shown.</summary>
    private async Task NextAfterClosing(Task closed)
    {
        await closed;
        // Must be cleared before the next check, which would otherwise skip the popup of any
        // waiting result.
        endPopupOpen = false;
        await CheckPendingTournamentRewards();
    }

    /// <summary>
    /// A kept board is served while it is younger than cacheExpiration. With one minute, a board
    /// stored at 12:00:00 still serves at 12:00:59 and is fetched again at 12:01:00. Failures give
    /// an empty board instead of an exception, so callers can await several together.
    /// </summary>
    public async Task<TopLeaderboard> GetLeaderboard(string tournamentId, bool forceRefresh)
    {
        if (
            !forceRefresh
            && leaderboardCache.TryGetValue(tournamentId, out var cached)
            && cached.LastUpdated > DeviceNow - cacheExpiration
        )
            return cached.TopLeaderboard;

        try
        {
            var path = TournamentsConstants.GetLeaderboardPath(cloudSettings.RootDocumentPath, tournamentId);
            var snapshot = await cloud.Firestore.Document(path).GetSnapshotAsync();
            // An empty result is not cached, so the next call asks the backend again.
            if (!snapshot.Exists || snapshot.ConvertTo<TopLeaderboard>() is not { } board)
                return new TopLeaderboard();

            // The tournament may have been removed during the await; the board is cached all the
            // same.
            if (tournamentInfos.TryGetValue(tournamentId, out var info))
            {
                info.Leaderboard = board;
                bus.PublishOnMainThread(new TournamentMessages.LeaderboardUpdated());
            }
            leaderboardCache[tournamentId] = new TopLeaderboardCache(board, DeviceNow);
            return board;
        }
        catch (Exception error)
        {
            Log.Warning("GetLeaderboard: " + tournamentId + " threw Exception: " + error.Message);
            return new TopLeaderboard();
        }
    }

    /// <summary>At the start an empty leaderboard is stored too, so that every joined tournament has one.</summary>
    private async Task LoadLeaderboardAtStart(string tournamentId)
    {
        var board = await GetLeaderboard(tournamentId, forceRefresh: true);
        if (!tournamentInfos.TryGetValue(tournamentId, out var info))
            return;
        info.Leaderboard = board;
        bus.PublishOnMainThread(new TournamentMessages.LeaderboardUpdated());
    }

    internal async Task CheckUnassignedTournaments()
    {
        if (!isInitialized)
            return;
        // A loop and not a single check: of several callers woken together, one may already have
        // started a new run, and the others must then wait for that one.
        while (unassignedCheck is { } running)
            await running.Task;

        // Continuations run asynchronously, so SetResult does not run the waiting callers inside
        // the finally block.
        var marker = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        unassignedCheck = marker;
        List<TournamentInfo> asked = [];
        try
        {
            List<Task> requests = [];
            foreach (var info in tournamentInfos.Values.Where(NeedsAssignment).ToList())
            {
                info.AssignmentInProgress = true;
                asked.Add(info);
                requests.Add(functions.AssignTournament(info.TournamentId));
            }
            await Task.WhenAll(requests);
        }
        catch (Exception error)
        {
            Log.Warning("---------- TournamentsService::CheckUnassignedTournaments " + error.Message);
        }
        finally
        {
            // Lowered after success and failure alike, so a tournament still without a segment
            // qualifies for the next check.
            foreach (var info in asked)
                info.AssignmentInProgress = false;
            // Cleared before the marker completes; otherwise a woken caller could find the
            // finished marker and wait on it again.
            unassignedCheck = null;
            marker.SetResult();
        }
    }

    private void SubscribeToTick() => bus.Subscribe<TickMessages.EverySecond>(OnTick, this);

    private void OnTick(TickMessages.EverySecond tick) => OnTickEverySecond().Forget();

    private async Task OnTickEverySecond()
    {
        if (!isInitialized)
            return;
        // Unsubscribed for the length of the pass, so one that takes longer than a second is not
        // overtaken by the next. The finally block subscribes again even after an error.
        bus.Unsubscribe<TickMessages.EverySecond>(OnTick, this);
        try
        {
            var now = DateTimeExt.UtcServer;
            var (updateDue, assignmentDue) = (false, false);
            List<Task> fetches = [];
            foreach (var info in tournamentInfos.Values.ToList())
            {
                var state = info.Tournament.GetState(now);
                if (!info.WasTeased && state > Tournament.State.Upcoming)
                {
                    info.WasTeased = true;
                    (updateDue, assignmentDue) = (true, true);
                }
                // A tournament can skip a state between two passes. Going from upcoming straight
                // to running passes through both this branch and the one above, and its
                // leaderboard is fetched here once.
                if (!info.WasStarted && state > Tournament.State.Teasing)
                {
                    info.WasTeased = info.WasStarted = true;
                    fetches.Add(GetLeaderboard(info.TournamentId, forceRefresh: true));
                    (updateDue, assignmentDue) = (true, true);
                }
                if (!info.HasEnded && state == Tournament.State.Ended)
                {
                    info.WasTeased = info.WasStarted = info.HasEnded = true;
                    fetches.Add(GetLeaderboard(info.TournamentId, forceRefresh: true));
                    updateDue = true;
                }
            }
            if (assignmentDue)
                await CheckUnassignedTournaments();
            await Task.WhenAll(fetches);
            // Raised last, so the update goes out after the assignment requests and the
            // leaderboards are done.
            if (updateDue)
                publishUpdate = true;
        }
        catch (Exception error)
        {
            Log.Warning("---------- TournamentsService::OnTickEverySecond " + error.Message);
        }
        finally
        {
            SubscribeToTick();
        }
    }
}
