/*
 * Keeps the player's daily club task up to date and prepares its display. Snapshots from the
 * missions listener arrive in OnMissions, which queues the visible steps before it replaces the
 * stored progress, while a tick each second asks the backend for a new task when the stored one is
 * missing or expired. Query methods turn the stored progress and the club league into view data.
 * After a match, SetGainedClubPoints stores the earned points, CheckGainedClubPoints later lets
 * them fly in, and a separate flow waits for the goal-reached screen. Nearly all of this stands
 * still while the missions flag is off.
 */
using Orindel.Features.Leagues.Clubs.Missions;
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Features.Leagues.Clubs.Service;

// The club's daily task, its bonus in the club league, and the club points of a match.
internal sealed partial class ClubsService
{
    /// <summary>
    /// How long OnTick stays barred after a refresh has answered, which leaves the listener time to
    /// deliver the new document before another request goes out.
    /// </summary>
    private static readonly TimeSpan RefreshPause = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan GoalReachedStartWait = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan GoalReachedTimeout = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(16);

    /// <summary>
    /// Club points waiting to be shown. They are kept while the player has no club, and replaced,
    /// not added to, by the next SetGainedClubPoints.
    /// </summary>
    private List<Item> clubPointsToShow = [];
    /// <summary>
    /// Set from outside through SetShowingClubMissionReachedFlow and polled by
    /// ShowClubsMissionsMatchEndFlow.
    /// </summary>
    private bool showingClubMissionReachedFlow;
    private bool refreshing;

    public bool TaskUpdateVisualizationEnabled { get; private set; }

    /// <summary>
    /// Pairs of a task's old and new state, in the order QueueUpdates found them;
    /// ClubMissionProgressUpdated tells that new ones have come.
    /// </summary>
    public Queue<ClubMissionTaskUpdate> MissionTaskUpdates { get; } = [];

    private void OnMissions(DocumentSnapshot snapshot)
    {
        if (!MissionsEnabled)
            return;
        try
        {
            var progress = snapshot.Exists ? snapshot.ConvertTo<ClubsMissionsProgress>() : null;
            // Tasks are compared only under the same DailyMissionsCounter. With another counter,
            // or with nothing stored yet, the lists may hold different tasks, and a difference
            // between them would not be progress.
            if (
                progress is not null
                && myClubsMissionProgress is { } stored
                && progress.DailyMissionsCounter == stored.DailyMissionsCounter
            )
                QueueUpdates(stored, progress);
            // Must follow QueueUpdates, which needs the old state. A missing document stores null,
            // and OnTick then asks for a refresh.
            myClubsMissionProgress = progress;
            bus.PublishOnMainThread(new ClubsMessages.ClubsMissionUpdated());
        }
        catch (Exception error)
        {
            Log.Warning("---------- ClubsService::OnClubMissionsListener " + error.Message);
        }
    }

    /// <summary>Queues each unfinished task that moved; a finished one is shown by the goal-reached screen instead.</summary>
    private void QueueUpdates(ClubsMissionsProgress stored, ClubsMissionsProgress progress)
    {
        var (old, fresh) = (
            stored.DailyMissionsProgress?.DailyTasks ?? [],
            progress.DailyMissionsProgress?.DailyTasks ?? []
        );
        var queued = false;
        // Only positions that both lists have are compared.
        for (var i = 0; i < Math.Min(old.Count, fresh.Count); i++)
        {
            // With an objective of 10, a step from 3 to 4 is queued, while 4 to 4 and 9 to 10 are
            // skipped.
            if (fresh[i].ObjectiveCounter == fresh[i].Objective || fresh[i].ObjectiveCounter == old[i].ObjectiveCounter)
                continue;
            MissionTaskUpdates.Enqueue(new(old[i], fresh[i]));
            queued = true;
        }
        // One message covers the whole batch, however many tasks moved.
        if (queued)
            bus.PublishOnMainThread(new ClubsMessages.ClubMissionProgressUpdated());
    }

    /// <summary>Asks for the new day's task once the day is over, or while there is none.</summary>
    private void OnTick(TickMessages.EverySecond tick)
    {
        // Runs every second, so a refresh under way, including its pause, must hold back the next
        // one.
        if (refreshing || !MissionsEnabled || !myClubMembership.IsInClub())
            return;
        if (
            HasClub()
            && myClubsMissionProgress is { } progress
            && !progress.IsDailyMissionsExpired(DateTimeExt.UtcServer)
        )
            return;
        RefreshThenPause().Forget();
    }

    private async Task RefreshThenPause()
    {
        // Set before the first await, so the next tick already sees it; the finally block clears
        // it even if the request throws, or no further refresh would ever start.
        refreshing = true;
        try
        {
            await RefreshMissions();
            await Task.Delay(RefreshPause, time);
        }
        finally
        {
            refreshing = false;
        }
    }

    /// <summary>
    /// Gives null whenever there is no valid task to show: missions off, no club, no progress, an
    /// expired day or an empty list.
    /// </summary>
    public ClubsMissionStatusData? GetMyClubsMissionDailyTaskData()
    {
        if (
            !MissionsEnabled
            || !myClubMembership.IsInClub()
            || !HasClub()
            || myClubsMissionProgress is not { } progress
        )
            return null;
        var daily = progress.DailyMissionsProgress;
        if (daily.IsDailyMissionsExpired(DateTimeExt.UtcServer) || daily!.DailyTasks.Count == 0)
            return null;
        // The first unfinished task wins: of 5/5, 2/10 and 0/3 it picks 2/10. If all are finished,
        // the last one is shown as complete; the check for an empty list above makes the index
        // valid.
        var task = daily.DailyTasks.Find(task => task.ObjectiveCounter != task.Objective) ?? daily.DailyTasks[^1];
        return new(
            ClubsMissionsExtension.GetMissionText(task, texts),
            task.ObjectiveCounter,
            task.Objective,
            ClubsMissionsExtension.GetClubMissionBonusIconName(game.GameId),
            daily.DailyTasksReset,
            task
        );
    }

    public Task<Func<Node>?> GetClubsMissionCarouselTile() =>
        Task.FromResult<Func<Node>?>(ClubsMissionCarouselTileView.Build);

    /// <summary>
    /// Null and zeros differ: null means there is no club league for this club, while four zeros
    /// mean that the league is there but has no bonus running today.
    /// </summary>
    public ClubsLeaguesBonusData? GetMyClubsLeaguesBonusData()
    {
        if (!MissionsEnabled || !myClubMembership.IsInClub())
            return null;
        // The cached league may still belong to another club, so its participant must match the
        // present club id.
        if (leagues.GetLeague(LeagueIds.Clubs) is not { } league || league.ParticipantId != ClubId)
            return null;
        return league.ParticipantInfo?.DailyBonusInfo is { } bonus && !bonus.IsDailyClubMissionsExpired(DateTime.UtcNow)
            ? new(bonus.DailyScore, bonus.BonusAmount, bonus.BonusPercentage, bonus.GetBonusScore())
            : new(0, 0, 0, 0);
    }

    public void EnableTaskUpdateVisualization(bool enabled)
    {
        if (!MissionsEnabled)
            return;
        // Opened on every enabling call, even a repeated one; the message below goes out only when
        // the state changes.
        if (enabled)
            ui.Open(views.ClubsMissionProgressScreen, UiCanvasList.Blimps);
        if (enabled == TaskUpdateVisualizationEnabled)
            return;
        TaskUpdateVisualizationEnabled = enabled;
        bus.PublishOnMainThread(new ClubsMessages.TaskUpdateVisualizationChanged(enabled));
    }

    public void SetShowingClubMissionReachedFlow(bool showing) => showingClubMissionReachedFlow = showing;

    /// <summary>
    /// Answers true once the goal-reached flow is over and false if it is still showing after the
    /// timeout.
    /// </summary>
    public async Task<bool> ShowClubsMissionsMatchEndFlow(DailyBonusUpdateData dailyBonusUpdate)
    {
        var bonus = new ClubsLeaguesBonusData(
            dailyBonusUpdate.TodayPointsWithoutBonus,
            dailyBonusUpdate.TodayBonusAmount,
            dailyBonusUpdate.TodayBonusPercentage,
            dailyBonusUpdate.TodayPointsBonus
        );
        ui.Open(
            views.ClubsMissionGoalReachedPopup,
            UiCanvasList.Popups,
            new ClubsMissionGoalReachedScreenUiData(bonus)
        );
        // Gives the popup time to report through SetShowingClubMissionReachedFlow that it is
        // showing. If the flag is still false after this wait, the loop is skipped and the method
        // answers true at once.
        await Task.Delay(GoalReachedStartWait, time);
        var start = time.GetTimestamp();
        while (showingClubMissionReachedFlow)
        {
            if (time.GetElapsedTime(start) > GoalReachedTimeout)
            {
                Log.Warning(" ---------- ClubsService::CheckClubsMissionsMatchEndFlow TIMEOUT WARNING ");
                return false;
            }
            // Polls about once a frame, and through the injected time provider, like the start
            // wait and the timeout, so they all follow the same clock.
            await Task.Delay(Frame, time);
        }
        return true;
    }

    public void SetGainedClubPoints(IEnumerable<Item> allRewards) =>
        clubPointsToShow = [.. allRewards.Where(ClubsMissionsExtension.IsClubPoint)];

    /// <summary>The club points of the last match fly in when the lobby is back, once the player is in a club.</summary>
    public async Task CheckGainedClubPoints()
    {
        if (!HasClub() || clubPointsToShow.Count == 0)
            return;
        var items = clubPointsToShow;
        // The list is taken over and emptied before the await, so a second call during the flight
        // finds nothing and can't show the points twice.
        clubPointsToShow = [];
        await ShowCollectedClubPoints(items);
    }

    private async Task ShowCollectedClubPoints(List<Item> items)
    {
        if (items.Count == 0)
            return;
        // Must be paired with HideBlocker, hence the finally: an exception on the way would
        // otherwise leave the input blocked.
        blocker.ShowBlocker(false);
        try
        {
            // No start node: a flight without one sets off from the window's middle, the world's origin.
            bus.Publish(new FlyingRewardsMessages.ClearTargets());
            foreach (var item in items)
                bus.Publish(
                    new FlyingRewardsMessages.ShowDefaultOnTargets(
                        item,
                        StartPos: null,
                        FlyingRewardsStyleHelper.GetStyleForItem(item)
                    )
                );
            // The flights are only announced by messages and can't be awaited, so a fixed wait
            // holds the blocker while they run.
            await Task.Delay(TimeSpan.FromMilliseconds(ClubsConstants.RewardWaitTime), time);
        }
        finally
        {
            blocker.HideBlocker();
        }
    }
}
