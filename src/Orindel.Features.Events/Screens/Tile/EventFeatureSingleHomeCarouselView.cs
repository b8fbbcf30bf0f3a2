/*
 * Shows the rewards of the next milestone in a lobby tile and a completed sign once the ladder has
 * ended. Refresh reads the progress, picks the milestone for the current rank and fills the reward
 * boxes, at once or after Delay. At the end of the ladder lastRankShowInProgress makes later
 * refreshes return early until the delayed switch to the completed layer has run.
 */
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;

namespace Orindel.Features.Events.Screens.Tile;

/// <summary>The single-home tile: the next milestone's rewards, which change only after the bar has climbed.</summary>
public sealed class EventFeatureSingleHomeCarouselView : EventFeatureCarouselTileView
{
    private const string Initialize = "initialize";
    private const float Delay = 3;

    /// <summary>
    /// The first reward of the milestone last handled; the Initialize id marks that none has been,
    /// so the first fill needs no wait.
    /// </summary>
    private Item currentRewardItem = new(Initialize, 0);

    /// <summary>Set while the tile shows the end of its ladder; it belongs to the tile, not to the process.</summary>
    private bool lastRankShowInProgress;

    public required IReadOnlyList<ItemBoxWidget> NextRewardItems { get; init; }

    public override void Refresh()
    {
        base.Refresh();
        if (
            MyEventFeatureSeasonProgress is not { } season
            || !season.IsSingleHomeEvent()
            || MyEventFeatureProgress.GetSingleHomeEventById(season.EventInstanceId) is not { } single
            || lastRankShowInProgress
        )
            return;
        var (rank, milestones) = (single.MilestoneRewardRank.Rank, single.EventFeatureMilestoneRewards);
        if (milestones.Count == 0)
            return;
        // A rank one past the count means all are done: with 5 milestones, rank 6 shows the last
        // one's rewards until the completed layer takes over.
        if (rank == milestones.Count + 1)
        {
            SetMaxRankDelayed();
            SetRewardItems(milestones[^1]);
            return;
        }
        LayerComposition.SetActiveLayer(ActiveLayer);
        // Rank counts from 1, so rank 2 reads index 1; the clamp keeps rank 0 on the first
        // milestone.
        var milestone = milestones[Math.Clamp(rank - 1, 0, milestones.Count - 1)];
        if (milestone.MilestoneAdditionalRewardItems.FirstOrDefault() is not { } first)
            return;
        if (currentRewardItem.Id == Initialize || Same(first, currentRewardItem))
            SetRewardItems(milestone);
        else
            this.After(Delay, () => SetRewardItems(milestone));
        currentRewardItem = first;
    }

    private void SetMaxRankDelayed()
    {
        lastRankShowInProgress = true;
        this.After(
            Delay,
            () =>
            {
                LayerComposition.SetActiveLayer(CompletedLayer);
                lastRankShowInProgress = false;
            }
        );
    }

    private void SetRewardItems(EventFeatureSingleHomeMilestoneRewardProgress milestone)
    {
        var items = milestone.MilestoneAdditionalRewardItems;
        foreach (var (index, box) in NextRewardItems.Index())
        {
            // Boxes beyond the number of rewards are switched off, and rewards beyond the number
            // of boxes are not shown.
            box.Node.Active = index < items.Count;
            if (index < items.Count)
                box.SetItem(items[index]);
        }
    }

    private static bool Same(Item one, Item other) => one.Id == other.Id && one.Amount == other.Amount;
}
