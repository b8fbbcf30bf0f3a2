using Orindel.Server.Features.Missions;
using Orindel.Server.Players;
using Orindel.Server.Storage;
using Orindel.Shared.Features;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Missions;

namespace Orindel.Server.Features.Clubs;

/// <summary>
/// A member's club mission: one task a day, counted as the player's own missions count theirs. The task's goal raises
/// the club's daily bonus in the club league; it pays no items.
/// </summary>
internal sealed class ClubMissions(Transaction store, PlayerDocuments player)
{
    private string Path => ClubsConstants.GetClubMissionsPath(store.Root, player.Id);

    /// <summary>Deals the day's task to a member whose day is over or who has none; a running day stays.</summary>
    public void Refresh()
    {
        if (!new ClubRoster(store).MembershipOf(player.Id).IsInClub())
            return;
        var stored = store.Get<ClubsMissionsProgress>(Path);
        if (stored?.DailyMissionsProgress is not null && !stored.IsDailyMissionsExpired(store.Now))
            return;
        StartDay();
    }

    /// <summary>Deals the day's task now, whatever runs.</summary>
    public void StartDay()
    {
        var progress = store.Edit<ClubsMissionsProgress>(Path);
        progress.IsInClub = true;
        if (progress.DailyMissionsProgress is { } previous)
            progress.DailyMissionsHistory.AddKeepingLast(
                new()
                {
                    MissionsStartTime = previous.CreationTs,
                    MissionsEndTime = previous.DailyTasksReset,
                    DailyTasks = previous.DailyTasks,
                },
                HistoryKept
            );
        var day = (int)(store.Now.Date - DateTime.UnixEpoch).TotalDays;
        progress.DailyMissionsCounter++;
        progress.DailyMissionsProgress = new()
        {
            MissionTaskListId = day,
            CreationTs = store.Now,
            DailyTasksReset = store.Now.Date.AddDays(1),
            DailyTasks = [TaskOf(day)],
        };
    }

    /// <summary>Counts what happened toward the running task; true when this brought it to its goal.</summary>
    public bool Count(IEnumerable<TaskEvent> events)
    {
        if (store.Get<ClubsMissionsProgress>(Path) is not { DailyMissionsProgress: not null } stored)
            return false;
        if (stored.IsDailyMissionsExpired(store.Now))
            return false;
        var tasks = store.Edit<ClubsMissionsProgress>(Path).DailyMissionsProgress!.DailyTasks;
        var before = tasks.Count(task => task.IsCompleted());
        TaskCounter.Count(tasks, events);
        return tasks.Count(task => task.IsCompleted()) > before;
    }

    /// <summary>Brings every running task one short of its goal.</summary>
    public void SetNextToFinished()
    {
        Refresh();
        if (store.Get<ClubsMissionsProgress>(Path) is not { DailyMissionsProgress: not null })
            return;
        foreach (var task in store.Edit<ClubsMissionsProgress>(Path).DailyMissionsProgress!.DailyTasks)
            task.ObjectiveCounter = Math.Max(0, task.Objective - 1);
    }

    public void Expire()
    {
        if (store.Get<ClubsMissionsProgress>(Path)?.DailyMissionsProgress is not null)
            store.Edit<ClubsMissionsProgress>(Path).DailyMissionsProgress!.DailyTasksReset = store.Now.AddSeconds(-1);
    }

    public void Clear() => store.Delete(Path);

    private const int HistoryKept = 7;

    /// <summary>The days go round the player missions' tasks, which every game's matches count; no items are paid.</summary>
    private static MissionsTaskProgress TaskOf(int day)
    {
        var tasks = MissionsPlan.DailyTasks(1 + day % 4);
        var task = tasks[day % tasks.Count];
        task.Rewards = [];
        return task;
    }
}
