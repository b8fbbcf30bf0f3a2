using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Players;
using Orindel.Server.Players.Items;
using Orindel.Server.Storage;
using Orindel.Shared.Definitions;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Features.Stickers;

namespace Orindel.Server.Features.Missions;

/// <summary>One player's missions in one transaction.</summary>
internal sealed class MissionsBook(Transaction store, PlayerDocuments player)
{
    public MissionsBook(Call call)
        : this(call.Store, call.Player) { }

    private DateTime Now => store.Now;
    private string Path => MissionsConstants.GetMissionsProgressPath(store.Root, player.Id);

    /// <summary>The stored missions, or null before the first refresh. Reading them creates no document.</summary>
    public MissionsProgress? Held =>
        store.Get<MissionsProgress>(Path) is null ? null : store.Edit<MissionsProgress>(Path);

    public bool IsUnlocked =>
        player.PublicProfile.Level
        >= Designs
            .For(store.Project.Game)
            .Config.FeatureUnlock.Value.GetUnlockLevel(MissionsConstants.FeatureUnlockName);

    /// <summary>Deals a new bar and a new day where they are over or missing; current missions stay as they are.</summary>
    public void Refresh()
    {
        if (!IsUnlocked)
            return;

        var progress = store.Edit<MissionsProgress>(Path);
        var newBar =
            progress.CurrentSeasonProgress is null
            || progress.DynamicMissionsVersion == 0
            || progress.IsBarExpired(Now);
        if (newBar)
            StartBar(progress);
        if (newBar || progress.DailyMissionsProgress is null || progress.IsDailyMissionsExpired(Now))
            StartDay(progress);
        progress.DynamicMissionsVersion = MissionsPlan.Version;
    }

    /// <summary>Deals a new bar and its first day now, whatever runs.</summary>
    public void StartNextBar()
    {
        var progress = store.Edit<MissionsProgress>(Path);
        StartBar(progress);
        StartDay(progress);
        progress.DynamicMissionsVersion = MissionsPlan.Version;
    }

    /// <summary>Deals a new day now, of the bar's given day (from 1), or of the day that follows the running one.</summary>
    public void StartNextDay(int dayNr)
    {
        if (Held is not { CurrentSeasonProgress: not null } progress)
        {
            StartNextBar();
            return;
        }
        StartDay(progress, dayNr > 0 ? dayNr : (progress.DailyMissionsProgress?.MissionTaskListId ?? 0) + 1);
    }

    /// <summary>Sets each named task's counter to its share of the objective, from 0 to 1.</summary>
    public void SetProgress(IReadOnlyList<int> indexes, IReadOnlyList<float> shares)
    {
        var tasks = (Running ?? throw new RefusedException("No missions are running."))
            .DailyMissionsProgress!
            .DailyTasks;
        if (indexes.Count != shares.Count || indexes.Any(index => index < 0 || index >= tasks.Count))
            throw new RefusedException("Every index needs a task, and a share.");
        for (var i = 0; i < indexes.Count; i++)
        {
            var task = tasks[indexes[i]];
            task.ObjectiveCounter = (int)Math.Round(task.Objective * Math.Clamp(shares[i], 0f, 1f));
        }
    }

    public void Clear() => store.Delete(Path);

    /// <summary>Ends the running bar and day, which stay in the history.</summary>
    public void End()
    {
        if (Held is not { } progress)
            return;
        ArchiveDay(progress);
        ArchiveBar(progress);
        progress.DailyMissionsProgress = null;
        progress.CurrentSeasonProgress = null;
        progress.CurrentSeasonId = -1;
    }

    /// <summary>Counts toward the running tasks.</summary>
    public void Count(IEnumerable<TaskEvent> events)
    {
        if (Running is { } progress)
            TaskCounter.Count(progress.DailyMissionsProgress!.DailyTasks, events);
    }

    public void CollectTask(int index, ItemRouter items)
    {
        var tasks = (Running ?? throw new RefusedException("No missions are running."))
            .DailyMissionsProgress!
            .DailyTasks;
        if (index < 0 || index >= tasks.Count)
            throw new RefusedException($"There is no task {index}.");
        var task = tasks[index];
        if (!task.IsCompleted() || task.IsCollected)
            throw new RefusedException($"Task {index} is not complete, or already collected.");

        task.IsCollected = true;
        task.CollectedTs = Now;
        items.Grant(store, player, task.Rewards.Select(item => item.Clone()));
    }

    /// <summary>Pays the k-th reward of the bar (k from 1) while it is pending, which is at rank k + 1.</summary>
    public void CollectBarReward(int k, ItemRouter items)
    {
        var bar = (Running ?? throw new RefusedException("No missions are running.")).CurrentSeasonProgress!;
        if (k < 1 || k > bar.SelectedRewards.Count || !bar.PendingBarRewards.Remove(k + 1))
            throw new RefusedException($"Bar reward {k} is not pending.");

        bar.CollectedBarRewardsList.Add(new() { BarRewardIndex = k, CollectedTs = Now });
        items.Grant(store, player, bar.SelectedRewards[k - 1].Reward.Select(item => item.Clone()));
    }

    /// <summary>Moves the bar by mission points: each step passed earns its reward, and the last step holds.</summary>
    public void AddPoints(long points)
    {
        if (Running?.CurrentSeasonProgress is not { } bar)
            return;
        var rank = bar.BarRank;
        while (points > 0 && rank.Rank - 1 < bar.BarRewards.Count)
        {
            var missing = bar.BarRewards[rank.Rank - 1].PointsRewardGoal - rank.Points;
            if (points < missing)
            {
                rank.Points += (int)points;
                return;
            }
            points -= missing;
            rank.Points = 0;
            rank.Rank++;
            bar.PendingBarRewards.Add(rank.Rank);
        }
    }

    /// <summary>Sticker packs come to a player who has reached the albums, so only then are they a task.</summary>
    private bool CollectsStickers =>
        player.PublicProfile.Level
        >= Designs
            .For(store.Project.Game)
            .Config.FeatureUnlock.Value.GetUnlockLevel(StickerCollectionConstants.FeatureUnlockName);

    /// <summary>The missions while both bar and day run.</summary>
    private MissionsProgress? Running =>
        Held is { CurrentSeasonProgress: not null, DailyMissionsProgress: not null } progress
        && !progress.IsBarExpired(Now)
        && !progress.IsDailyMissionsExpired(Now)
            ? progress
            : null;

    private void StartBar(MissionsProgress progress)
    {
        var first = progress.CurrentSeasonProgress is null && progress.SeasonCounter == 0;
        ArchiveBar(progress);
        progress.CurrentSeasonId = MissionsPlan.SeasonId;
        progress.CurrentSeasonBarIndex = first ? 0 : progress.CurrentSeasonBarIndex + 1;
        progress.SeasonCounter++;
        progress.CurrentSeasonProgress = new()
        {
            StartDate = Now,
            EndDate = Now + MissionsPlan.BarLength,
            BarId = MissionsPlan.BarId,
            BaseTableOfUserForSeason = 1,
            BarRewards = MissionsPlan.BarRewards(),
            SelectedRewards = MissionsPlan.SelectedRewards(),
        };
    }

    private void StartDay(MissionsProgress progress, int? dayNr = null)
    {
        ArchiveDay(progress);
        var bar = progress.CurrentSeasonProgress!;
        var day = dayNr ?? (int)((Now - bar.StartDate) / MissionsPlan.DayLength) + 1;
        var reset = Now + MissionsPlan.DayLength;
        progress.DailyMissionsCounter++;
        progress.DailyMissionsProgress = new()
        {
            MissionTaskListId = day,
            CreationTs = Now,
            DailyTasksReset = reset < bar.EndDate ? reset : bar.EndDate,
            DailyTasks = MissionsPlan.DailyTasks(day, CollectsStickers),
        };
    }

    private static void ArchiveBar(MissionsProgress progress)
    {
        if (progress.CurrentSeasonProgress is { } bar)
            progress.SeasonHistory.Add(
                new()
                {
                    SeasonId = progress.CurrentSeasonId,
                    SeasonCounter = progress.SeasonCounter,
                    MissionsSeasonProgress = bar,
                }
            );
    }

    private static void ArchiveDay(MissionsProgress progress)
    {
        if (progress.DailyMissionsProgress is { } day)
            progress.DailyMissionsHistory.Add(
                new()
                {
                    SeasonId = progress.CurrentSeasonId,
                    SeasonCounter = progress.SeasonCounter,
                    MissionsStartTime = day.CreationTs,
                    MissionsEndTime = day.DailyTasksReset,
                    DailyTasks = day.DailyTasks,
                }
            );
    }
}
