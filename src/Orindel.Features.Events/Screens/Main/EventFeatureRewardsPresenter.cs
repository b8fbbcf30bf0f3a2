/*
 * Turns the progress of the selected event into a row of children under ListContainer. Show,
 * SetSlot, SetEventType and each ProgressUpdated message lead to Refresh, which empties the row
 * and rebuilds it for the kind of season it finds. Single home, tandem and community events go
 * through SetItems, momentum events through SetMomentumItems. A tap on a tile runs Collect, which
 * asks the backend and then updates that tile. Since a refresh may destroy the tiles while a
 * request is under way, Collect checks its tile after the wait.
 */
using Autofac;
using Orindel.Features.Events.Service;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Frontend.Ui.Kit.RewardTiles;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;
using static Orindel.Frontend.Ui.Kit.RewardTiles.RewardTileCompletionState;

namespace Orindel.Features.Events.Screens.Main;

/// <summary>
/// The milestones of an event as a row of tiles, each with its rewards and its state. A collectable tile is collected by
/// a tap. A momentum event shows its multiplier steps instead.
/// </summary>
public sealed class EventFeatureRewardsPresenter : UiChildPresenter
{
    /// <summary>
    /// Index into a tandem event's slots; at -1 none is chosen and a tandem event lists nothing.
    /// </summary>
    private int slot = -1;
    private string? eventTypeId;

    public required Node ListContainer { get; init; }

    /// <summary>The one bar across a momentum event's steps, each of which owns an equal share of it.</summary>
    public ProgressBarWidget? MomentumProgressBarWidget { get; init; }

    [Inject]
    private ILifetimeScope Scope { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private EventFeatureFunctions Functions { get; set; } = null!;

    [Inject]
    private EventFeatureClientService Events { get; set; } = null!;

    public void Show(bool visible, string? type = null)
    {
        eventTypeId = type;
        Node.Active = visible;
        // Dropped first in both cases, so showing the row twice doesn't leave two subscriptions
        // that would each rebuild it.
        Bus.UnsubscribeAll(this);
        if (!visible)
            return;
        ScreenInfoExtension.SetCurrentScreen(ScreenType.EventFeatureRewards);
        Bus.Subscribe<EventFeatureMessages.ProgressUpdated>(_ => Refresh(), this);
        Refresh();
    }

    /// <summary>
    /// Rebuilds at once, whether or not the row is visible.
    /// </summary>
    public void SetSlot(int petSlot)
    {
        slot = petSlot;
        Refresh();
    }

    public void SetEventType(string? type)
    {
        eventTypeId = type;
        Refresh();
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    public void Refresh()
    {
        var progress = Events.GetEventFeatureProgress();
        var last = progress.EventFeatureSeasonHistory.LastOrDefault();
        // After a momentum event with nothing else running, the steps stay as the player left them
        // and lose just their missing points.
        if (Events.GetActiveEvents() is null && last?.MomentumEventSeasonProgress is not null)
        {
            foreach (
                var step in ListContainer.Children.Select(child =>
                    child.Get<EventFeatureMomentumProgressStepPresenter>()
                )
            )
                step?.ResetRemainingPoints();
            return;
        }
        // Copied to a list first, because destroying children may change the collection being
        // walked.
        foreach (var child in ListContainer.Children.ToList())
            child.Destroy();
        // The old tiles are gone by now, so without a matching season the row stays empty.
        if (Events.GetActiveSeasonProgressByType(eventTypeId) is not { } season)
            return;
        var id = season.EventInstanceId;
        if (season.IsSingleHomeEvent() && progress.GetSingleHomeEventById(id) is { } single)
            SetItems(
                single.MilestoneRewardRank,
                single.EventFeatureMilestoneRewards,
                single.PendingMilestoneRewards,
                season,
                id,
                false
            );
        else if (
            season.IsTandemEvent()
            && slot >= 0
            && progress.GetTandemEventById(id) is { } tandem
            && slot < tandem.Slots.Count
        )
        {
            // Two lookups: the slot gives an entry of Slots, and that entry is the key to the
            // pet's progress.
            var pet = tandem.PetProgresses[tandem.Slots[slot]];
            SetItems(
                pet.PetMilestoneRewardRankIncreasedPrecision,
                tandem.EventFeaturePetMilestoneRewards,
                pet.PetMilestonesReachedInfo.GetPendingMilestones(),
                season,
                id,
                true
            );
        }
        else if (season.IsMomentumEvent() && progress.GetMomentumEventById(id) is { } momentum)
            SetMomentumItems(momentum);
        else if (season.IsCommunityEvent() && progress.GetCommunityEventById(id) is { } community)
        {
            // Its tiles show the currency of the event that feeds it.
            if (
                Events.GetActiveSeasonProgressByType(EventFeatureConstants.SingleHomeEvent) is not { } child
                || child.IsCommunityEvent()
            )
                return;
            // The currency comes from the feeding event, but the id stays the community event's,
            // so a tap collects from the community event.
            SetItems(
                community.MilestoneRewardRank,
                community.EventFeatureMilestoneRewards.ConvertAll(Whole),
                community.PendingMilestoneRewards,
                child,
                id,
                false
            );
        }
    }

    /// <summary>
    /// Converts to the type that SetItems accepts. Just the goal and the reward items are carried
    /// over; SetItems reads the items.
    /// </summary>
    private static EventFeatureMilestoneRewardProgress Whole(EventFeatureCommunityMilestoneRewardProgress milestone) =>
        new()
        {
            MilestoneGoal = (int)milestone.MilestoneGoal,
            MilestoneAdditionalRewardItems = milestone.MilestoneAdditionalRewardItems,
        };

    /// <summary>
    /// Ranks start at 1 and milestone k counts as reached once the rank is above k: at rank 3,
    /// milestones 1 and 2 are reached.
    /// </summary>
    private void SetItems<T>(
        LevelRankInfo rank,
        IReadOnlyList<T> milestones,
        List<int> pending,
        EventFeatureSeasonProgress shown,
        string instanceId,
        bool isTandem
    )
        where T : EventFeatureMilestoneRewardProgress
    {
        var first = Scope.Instantiate(RewardTileWords.FirstRewardTile(out var start), ListContainer);
        // The starting tile shows the way to milestone 1: at rank 1 it is empty with no points and
        // half with some; at a later rank it is full.
        start.Init(
            1,
            rank.Rank == 1
                ? (rank.Points > 0 ? RewardProgressBarType.Half : RewardProgressBarType.Empty)
                : RewardProgressBarType.Full,
            shown.EventCurrencyId,
            true
        );
        _ = first;
        for (var k = 1; k <= milestones.Count; k++)
        {
            var milestone = milestones[k - 1];
            var items = new List<Item>(milestone.MilestoneAdditionalRewardItems);
            // A reached milestone is collectable while it is pending. Tandem lists hold the
            // milestone's number, the others the rank it led to: at rank 4 with 3 pending, that is
            // tile 3 for a tandem event and tile 2 for the rest.
            var state =
                k < rank.Rank
                    ? (pending.Contains(isTandem ? k : k + 1) ? RewardTileCompletionState.Completed : Collected)
                    : Unfinished;
            // Each tile draws the way to the next one. With 5 milestones, rank 3 and some points,
            // tile 1 is full, tile 2 half, tiles 3 and 4 empty, and tile 5 has no next one, so its
            // segment is hidden.
            var segment =
                k < rank.Rank - 1 ? RewardProgressBarType.Full
                : k == milestones.Count ? RewardProgressBarType.Hidden
                : rank.Rank == k + 1 && rank.Points > 0 ? RewardProgressBarType.Half
                : RewardProgressBarType.Empty;
            Scope.Instantiate(RewardTileWords.RewardTile(out var tile), ListContainer);
            var isLast = k == milestones.Count && !isTandem;
            // The loop's k is one variable shared by all the handlers; without this copy a later
            // tap would send the value it had after the loop.
            var number = k;
            tile.InitAsEventTile(k, items, state, segment, isLast, shown.EventCurrencyId);
            tile.OnCollectReward += () =>
                Collect(tile, instanceId, number, items, segment, isLast, shown.EventCurrencyId).Forget();
        }
    }

    private async Task Collect(
        GenericRewardTileWidget tile,
        string instanceId,
        int milestone,
        List<Item> items,
        RewardProgressBarType segment,
        bool isLast,
        string currency
    )
    {
        // Locked during the request, so another tap can't send the same collect again.
        tile.Button.Interactable = false;
        Bus.Publish(new FlyingRewardsMessages.ClearTargets());
        var answer = await Functions.CollectEventFeatureReward(instanceId, milestone, "none");
        if (answer is not { ErrorCode: RequestErrorCode.Success })
        {
            // A failed or missing answer gives the button back, provided the tile outlived the
            // wait.
            if (tile.Node is { IsDestroyed: false })
                tile.Button.Interactable = true;
            return;
        }
        // The reward is collected, but a refresh has removed the tile, so there is nothing to
        // update or to fly from.
        if (tile.Node is not { IsDestroyed: false })
            return;
        tile.InitAsEventTile(milestone, items, Collected, segment, isLast, currency);
        // Set after the tile is initialised again, so a collected tile ends up locked.
        tile.Button.Interactable = false;
        foreach (var item in items)
            Bus.Publish(
                new FlyingRewardsMessages.ShowDefaultOnTargets(
                    item,
                    tile.Node,
                    FlyingRewardsStyleHelper.GetStyleForItem(item)
                )
            );
    }

    private void SetMomentumItems(MomentumEventSeasonProgress momentum)
    {
        var milestones = momentum.EventFeatureMilestoneRewards;
        var (rank, points) = (momentum.MilestoneRewardRank.Rank, momentum.MilestoneRewardRank.Points);
        // The zero-based milestone being worked on. An index equal to the count means all are
        // reached; beyond that, no steps are built.
        var index = rank - 1;
        if (index < 0 || index > milestones.Count)
            return;
        var nextFound = false;
        for (var i = 0; i < milestones.Count; i++)
        {
            // Marks the first step from index on whose goal is above the points. With goals 50,
            // 100 and 150, rank 2 and 30 points, step 0 is lit and step 1 is next with 70 missing.
            var isNext = !nextFound && i >= index && points < milestones[i].MilestoneGoal;
            nextFound |= isNext;
            Scope.Instantiate(MomentumStepTemplate.Build(out var step), ListContainer);
            step.SetState(
                i < index,
                isNext,
                i,
                isNext ? milestones[i].MilestoneGoal - points : 0,
                (long)milestones[i].LeaguePointMultiplier
            );
        }

        // With every milestone reached there is no goal left to count towards: the bar is full.
        var last = milestones is [.., var final] ? final.MilestoneGoal : 0;
        // Counts whole steps plus the part of the current one: rank 2 with 30 of 100 points gives
        // 1.3. A current goal of zero counts as a full bar.
        var share =
            index < milestones.Count && milestones[index].MilestoneGoal > 0
                ? index + (float)points / milestones[index].MilestoneGoal
                : milestones.Count;
        // Scales the share to the last goal: 1.3 of 3 steps with a last goal of 150 is 65 of 150.
        // The lower bound of 1 avoids dividing by zero when there are no milestones.
        MomentumProgressBarWidget?.InitPercent(
            Math.Min(share, milestones.Count) * last / Math.Max(milestones.Count, 1),
            last,
            animate: true
        );
    }
}
