/*
 * Checks the missions rules that need no running app: text keys and plurals, which task counters
 * count as changes, and how the season bar is drawn. Private builders make small progress objects,
 * which go straight into MissionTexts, MissionTaskChanges and MissionsRewardsPresenter, and the
 * results are compared with the rows. No state is shared between the tests. Task, Day and Bar set
 * a few properties and leave the rest at their defaults.
 */
using Orindel.Features.Missions.Screens;
using Orindel.Features.Missions.Service;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Ui.Kit.RewardTiles;
using Orindel.Shared.Definitions.Missions;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Items;
using static Orindel.Frontend.Ui.Kit.RewardTiles.RewardTileCompletionState;

namespace Orindel.Features.Missions.Tests;

public sealed class MissionRulesTests
{
    /// <summary>
    /// The version suffix is cut and the offset parameter is skipped; the other parameter names are
    /// appended in order. So finish_game_v2 with offset_from_base_table gives plain finish_game,
    /// while finish_game with that offset and table_id gives finish_game_table_id.
    /// </summary>
    [Theory]
    [InlineData("win_game", "", "Missions.Task.win_game")]
    [InlineData("win_game_v2", "entry_item_sc", "Missions.Task.win_game_entry_item_sc")]
    [InlineData("finish_game_v2", "offset_from_base_table", "Missions.Task.finish_game")]
    [InlineData("finish_game", "offset_from_base_table table_id", "Missions.Task.finish_game_table_id")]
    [InlineData("game_reward_item", "item_id", "Missions.Task.game_reward_item_item_id")]
    public void TheKeyNamesTheTypeWithoutItsVersionAndEveryParameterButTheOffset(
        string type,
        string parameters,
        string key
    )
    {
        // Parameters get the same value, 1, because the expected keys depend on names alone.
        // Removing empty entries turns the blank row into a task with no parameters.
        var task = Task(
            type,
            [.. parameters.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => (name, (object)1L))]
        );
        Assert.Equal(key, MissionTexts.Key(MissionTexts.TaskPrefix, task));
        // The hint key must follow the same rule under its own prefix, so it is derived from the
        // expected task key.
        Assert.Equal(
            key.Replace("Missions.Task.", "Missions.Task.Hint."),
            MissionTexts.Key(MissionTexts.HintPrefix, task)
        );
    }

    /// <summary>
    /// The plural is the rarity counted from one: 2 becomes 3, and 0.0 becomes 1. The rows pass a
    /// long and a double, so both number types must be accepted.
    /// </summary>
    [Theory]
    [InlineData("collection_pack_with_rarity_or_higher", 2L, 3)]
    [InlineData("collection_sticker_with_rarity_or_higher_v2", 0.0, 1)]
    [InlineData("win_game", 2L, 0)] // only collection tasks count by rarity
    public void CollectionTasksTakeTheirRarityFromOneAsPlural(string type, object rarity, int plural) =>
        Assert.Equal(plural, MissionTexts.DescriptionPlural(Task(type, (MissionTypeParameters.Rarity, rarity))));

    [Fact]
    public void OnlyTasksOfTheSameDayWhoseCountersMovedAreChanges()
    {
        // The middle counter stays at 2 and drops out, which leaves the pairs 0 to 1 and 0 to 3.
        var before = Day(1, 0, 2, 0);
        var after = Day(1, 1, 2, 3);
        var changes = MissionTaskChanges.Between(before, after).ToList();
        Assert.Equal(
            [(0, 1), (0, 3)],
            changes.Select(change => (change.OldTaskProgress.ObjectiveCounter, change.NewTaskProgress.ObjectiveCounter))
        );

        Assert.Empty(MissionTaskChanges.Between(null, after));
        // Here the counters do move, but the day counter goes from 1 to 2, so the tasks are not
        // comparable.
        Assert.Empty(MissionTaskChanges.Between(Day(1, 0, 0, 0), Day(2, 1, 1, 1)));
        Assert.Empty(MissionTaskChanges.Between(new MissionsProgress(), after));
    }

    /// <summary>Three regular steps and two bonus ones.</summary>
    [Theory]
    [InlineData(4, 0, "4", "Collected Collected Completed", "Full Full Hidden")]
    [InlineData(4, 0, "", "Collected Collected Collected Unfinished Unfinished", "Full Full Empty Empty Hidden")]
    [InlineData(1, 0, "", "Unfinished Unfinished Unfinished", "Empty Empty Hidden")]
    [InlineData(2, 30, "2", "Completed Unfinished Unfinished", "Half Empty Hidden")]
    public void TheBarShowsItsBonusStepsOnlyOnceTheLastRegularOneIsCollected(
        int rank,
        int points,
        string pending,
        string states,
        string ways
    )
    {
        // A pending number is the rank reached, one above the step that pays. Pending 4 therefore
        // marks step 3 as Completed, and the bonus steps stay out until that reward is collected.
        var season = Bar(
            rank,
            points,
            [.. pending.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)]
        );
        var steps = MissionsRewardsPresenter.Steps(season).ToList();
        Assert.Equal(states, string.Join(' ', steps.Select(step => step.State)));
        Assert.Equal(ways, string.Join(' ', steps.Select(step => step.Way)));
        // Single also fails if no step, or more than one, is marked as the last regular one.
        Assert.Equal(3, steps.Single(step => step.IsLastRegular).Rank);
        Assert.All(steps.Where(step => step.Rank > 3), step => Assert.True(step.IsBonus));
    }

    /// <summary>
    /// The stretch before the first step is Half once rank 1 has any points, and Full from rank 2
    /// even with 0 points, because the rank has passed it.
    /// </summary>
    [Theory]
    [InlineData(1, 0, RewardProgressBarType.Empty)]
    [InlineData(1, 5, RewardProgressBarType.Half)]
    [InlineData(2, 0, RewardProgressBarType.Full)]
    public void TheStartOfTheBarFillsAsThePlayerLeavesIt(int rank, int points, RewardProgressBarType way) =>
        Assert.Equal(way, MissionsRewardsPresenter.StartWay(new() { Rank = rank, Points = points }));

    private static MissionsTaskProgress Task(string type, params (string Name, object Value)[] parameters) =>
        new()
        {
            MissionType = type,
            Objective = 3,
            MissionParameters = parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value),
        };

    private static MissionsProgress Day(int counter, params int[] counters) =>
        new()
        {
            DailyMissionsCounter = counter,
            DailyMissionsProgress = new()
            {
                DailyTasks =
                [
                    .. counters.Select(count => new MissionsTaskProgress { Objective = 5, ObjectiveCounter = count }),
                ],
            },
        };

    /// <summary>
    /// Builds both reward lists from one array of types, so the same index means the same step in
    /// each. Every step costs 100 points, which makes 30 points a half-filled stretch.
    /// </summary>
    private static MissionsSeasonProgress Bar(int rank, int points, List<int> pending)
    {
        string[] types = ["regular", "regular", "regular", "bonus", "bonus"];
        return new()
        {
            BarRank = new() { Rank = rank, Points = points },
            PendingBarRewards = pending,
            BarRewards =
            [
                .. types.Select(type => new MissionsReward { PointsRewardGoal = 100, CheckpointType = type }),
            ],
            SelectedRewards =
            [
                .. types.Select(type => new MissionSelectedReward
                {
                    RewardType = type,
                    Reward = [new(ItemConstants.SC, 100)],
                }),
            ],
        };
    }
}
