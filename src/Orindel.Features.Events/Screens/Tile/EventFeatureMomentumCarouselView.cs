using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Features.Events.Screens.Tile;

/// <summary>
/// The momentum tile: the multiplier that counts now, and the one that the next milestone brings. When the bar
/// passes a milestone both roll up by one, and at the last one the tile shows the event completed.
/// </summary>
public sealed class EventFeatureMomentumCarouselView : EventFeatureCarouselTileView
{
    public const string RankUpTrigger = "RankUp";

    /// <summary>The animation event of the rank-up, when the rolled-up values take the front.</summary>
    public const string RankUpAnimationEvent = "OnRankUpAnimationAction";

    private const string Initialize = "initialize";

    private Item currentRewardItem = new(Initialize, 1);
    private bool eventCompletedAnimationShownOnce;

    /// <summary>Set while the tile shows the end of its ladder; it belongs to the tile, not to the process.</summary>
    private bool lastRankShowInProgress;

    /// <summary>Element 0 is shown; element 1 holds the value it rolls up to.</summary>
    public required IReadOnlyList<TableModsIndicatorWidget> CurrentRankViews { get; init; }

    /// <inheritdoc cref="CurrentRankViews"/>
    public required IReadOnlyList<TableModsIndicatorWidget> NextRankViews { get; init; }

    public required Animator AnimatorController { get; init; }

    public static Item GenerateMomentumItem(EventFeatureMomentumMilestoneRewardProgress milestone) =>
        new(
            TableModsConstants.GetTableModsIconName(TableModsType.LeagueRushPoints),
            (long)milestone.LeaguePointMultiplier
        );

    public static void ApplyMultiplierToCurrentView(IReadOnlyList<TableModsIndicatorWidget> views, Item item)
    {
        // Switched off and on again, so that its appearance plays once more.
        views[0].Node.Active = false;
        views[0].Node.Active = true;
        views[0].SetTableModifier(TableModsType.LeagueRushPoints, item.Amount);
    }

    public static void ApplyMultiplierToNextView(IReadOnlyList<TableModsIndicatorWidget> views, Item item) =>
        views[1].SetTableModifier(TableModsType.LeagueRushPoints, item.Amount);

    public override void Refresh()
    {
        base.Refresh();
        EventTitle.Text = L10N.GetText("MomentumEvent.Tile.reward_current");
        if (
            MyEventFeatureSeasonProgress is not { } season
            || MyEventFeatureProgress.GetMomentumEventById(season.EventInstanceId) is not { } momentum
            || momentum.EventFeatureMilestoneRewards is not [_, ..] milestones
            || lastRankShowInProgress
        )
            return;
        var rank = momentum.MilestoneRewardRank.Rank;
        if (rank != milestones.Count + 1)
        {
            LayerComposition.SetActiveLayer(ActiveLayer);
            var target = GenerateMomentumItem(milestones[Math.Clamp(rank - 1, 0, milestones.Count - 1)]);
            if (Same(target, currentRewardItem) || currentRewardItem.Id == Initialize)
            {
                var current = rank < 2 ? new Item(Initialize, 1) : GenerateMomentumItem(milestones[rank - 2]);
                ApplyMultiplierToCurrentView(CurrentRankViews, current);
                ApplyMultiplierToCurrentView(NextRankViews, target);
            }
            // Otherwise the bar's level-up rolls the values on.
            currentRewardItem = target;
        }
        else if (currentRewardItem.Id == Initialize)
        {
            ApplyMultiplierToCurrentView(CurrentRankViews, GenerateMomentumItem(milestones[^1]));
            LayerComposition.SetActiveLayer(CompletedLayer);
        }
    }

    /// <summary>The rolled-up values take the front.</summary>
    public void OnRankUpAnimationAction()
    {
        foreach (var views in new[] { CurrentRankViews, NextRankViews })
            ApplyMultiplierToCurrentView(views, views[1].GetItem());
        lastRankShowInProgress = false;
    }

    public bool IsMaxRankReached() =>
        MyEventFeatureProgress.EventFeatureCurrentSeasonsProgresses.FirstOrDefault(season => season.IsMomentumEvent())
            is { } season
        && MyEventFeatureProgress.GetMomentumEventById(season.EventInstanceId)
            is { EventFeatureMilestoneRewards: [.., var last] }
        && (long)last.LeaguePointMultiplier == CurrentRankViews[1].GetItem().Amount;

    protected override void OnCreated()
    {
        base.OnCreated();
        AnimatorController.OnEvent(RankUpAnimationEvent, OnRankUpAnimationAction);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        eventCompletedAnimationShownOnce = false;
    }

    protected override void OnBounceComplete()
    {
        foreach (var views in new[] { CurrentRankViews, NextRankViews })
            ApplyMultiplierToNextView(views, new Item(views[0].GetItem().Id, views[0].GetItem().Amount + 1));
        if (IsMaxRankReached() && !eventCompletedAnimationShownOnce)
        {
            eventCompletedAnimationShownOnce = true;
            lastRankShowInProgress = true;
            AnimatorController.SetTrigger(RankUpTrigger);
            LayerComposition.SetActiveLayer(CompletedLayer);
        }
        else
            AnimatorController.SetTrigger(RankUpTrigger);
    }

    private static bool Same(Item one, Item other) => one.Id == other.Id && one.Amount == other.Amount;
}
