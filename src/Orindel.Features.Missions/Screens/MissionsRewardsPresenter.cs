/*
 * Draws the rewards page of the missions bar: a start tile, then a tile for each step that is due
 * to be seen. While the page is shown, each progress message makes Refresh throw the tiles away
 * and build them anew from the service's current progress. Steps and StartWay only calculate what
 * the tiles show. Collect answers a tile's button: it asks the backend, then marks the tile as
 * collected and sends its items flying.
 */
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.RewardTiles;
using Orindel.Frontend.Ui.Kit.Scrolling;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;
using static Orindel.Frontend.Ui.Kit.RewardTiles.RewardProgressBarType;
using static Orindel.Frontend.Ui.Kit.RewardTiles.RewardTileCompletionState;

namespace Orindel.Features.Missions.Screens;

/// <summary>The bar's rewards in a row from its start; the bonus steps show once the last regular one is collected.</summary>
public sealed class MissionsRewardsPresenter : Component
{
    public required Func<Node> StartItemTemplate { get; init; }
    public required Func<Node> RewardTileTemplate { get; init; }
    public required Node ListContainer { get; init; }
    public required SimpleTimerTextWidget TimerTextWidget { get; init; }
    public ScrollRectPositionResetter? ScrollRectPositionResetter { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private MissionsFunctions Functions { get; set; } = null!;

    [Inject]
    private IMissionsClientService Missions { get; set; } = null!;

    public void Show(bool visible)
    {
        Node.Active = visible;
        // Dropped first even when the page is about to be shown, so that a second Show(true)
        // leaves one subscription and not two.
        Bus.Unsubscribe<MissionsMessages.ProgressUpdated>(OnProgressUpdated, this);
        if (!visible)
            return;
        Bus.Subscribe<MissionsMessages.ProgressUpdated>(OnProgressUpdated, this);
        Refresh();
    }

    /// <summary>A closed screen builds no tiles that nobody sees; its next opening shows the page afresh.</summary>
    public void StopFollowing() => Bus.Unsubscribe<MissionsMessages.ProgressUpdated>(OnProgressUpdated, this);

    /// <summary>What each tile of the bar shows, the start not included.</summary>
    public static IEnumerable<RewardStep> Steps(MissionsSeasonProgress season)
    {
        var (rank, points) = (season.BarRank.Rank, season.BarRank.Points);
        var regular = season.BarRewards.Count(step => !MissionsExtensions.IsBonusReward(step.CheckpointType));
        var end = regular + 1;
        // Bonus steps join the row only when the last regular one is reached and no longer
        // pending. With 5 regular steps and 8 selected rewards, end is 6 and steps 1 to 5 are
        // shown; at rank 6 with 6 not pending, end becomes 9 and steps 1 to 8 are shown.
        if (rank >= end && !season.PendingBarRewards.Contains(end))
            end = season.SelectedRewards.Count + 1;

        for (var k = 1; k < end && k - 1 < season.SelectedRewards.Count; k++)
        {
            var reward = season.SelectedRewards[k - 1];
            // Step k is reached once the rank is above k, and its pending entry is k + 1. At rank
            // 3 with 3 pending, step 1 is Collected, step 2 Completed and step 3 Unfinished.
            var state =
                k >= rank ? Unfinished
                : season.PendingBarRewards.Contains(k + 1) ? Completed
                : Collected;
            // The first match wins. With end 6, rank 3 and 2 points, step 1 is Full, step 2 Half,
            // steps 3 and 4 Empty, and step 5 Hidden as the last in the row.
            var way =
                k < rank - 1 ? Full
                : k == end - 1 ? Hidden
                : k == rank - 1 && points >= 1 ? RewardProgressBarType.Half
                : Empty;
            yield return new(
                k,
                reward.Reward,
                state,
                way,
                k == regular,
                MissionsExtensions.IsBonusReward(reward.RewardType)
            );
        }
    }

    /// <summary>
    /// Follows the rule of Steps as if the start were step 0: rank 2 gives Full, rank 1 gives Half
    /// with any points and Empty with none.
    /// </summary>
    public static RewardProgressBarType StartWay(LevelRankInfo rank) =>
        rank.Rank >= 2 ? Full
        : rank.Rank == 1 && rank.Points > 0 ? RewardProgressBarType.Half
        : Empty;

    private void OnProgressUpdated(MissionsMessages.ProgressUpdated _) => Refresh();

    private void Refresh()
    {
        // Cleared before the season is checked, so that old tiles don't stay behind when there is
        // none.
        ListContainer.DestroyChildren();
        if (Missions.GetMissionsProgress().CurrentSeasonProgress is not { } season)
            return;

        TimerTextWidget.SetEndTime(season.EndDate, "Missions.Screen.Rewards.Refresh");
        ListContainer
            .Spawn<GenericInitialRewardItemView>(StartItemTemplate)
            .Init(1, StartWay(season.BarRank), ItemConstants.MissionPoint, false);
        foreach (var step in Steps(season))
        {
            var tile = ListContainer.Spawn<GenericRewardTileWidget>(RewardTileTemplate);
            Setup(tile, step);
            tile.OnCollectReward += () => Collect(tile, step).Forget();
        }
        ScrollRectPositionResetter?.TriggerReset();
    }

    private static void Setup(GenericRewardTileWidget tile, RewardStep step) =>
        tile.InitAsMissionTile(step.Rank, step.Items, step.State, step.Way, step.IsLastRegular, step.IsBonus);

    private async Task Collect(GenericRewardTileWidget tile, RewardStep step)
    {
        // Off while the call runs, so that a second press can't send the same request; a failed or
        // missing response turns it on again.
        tile.Button.Interactable = false;
        Bus.Publish(new FlyingRewardsMessages.ClearTargets());
        var response = await Functions.CollectMissionsBarReward(step.Rank);
        // A progress message during the wait may have rebuilt the row, and then this tile no
        // longer exists to be updated.
        if (tile.Node.IsDestroyed)
            return;
        if (response?.ErrorCode != RequestErrorCode.Success)
        {
            tile.Button.Interactable = true;
            return;
        }
        Setup(tile, step with { State = Collected });
        foreach (var item in step.Items)
            Bus.Publish(
                new FlyingRewardsMessages.ShowDefaultOnTargets(
                    item,
                    tile.Node,
                    FlyingRewardsStyleHelper.GetStyleForItem(item),
                    ShowItemWidget: false
                )
            );
    }

    public sealed record RewardStep(
        int Rank,
        IReadOnlyList<Item> Items,
        RewardTileCompletionState State,
        RewardProgressBarType Way,
        bool IsLastRegular,
        bool IsBonus
    );
}
