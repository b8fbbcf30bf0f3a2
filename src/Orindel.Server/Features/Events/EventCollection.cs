/*
 * Turns the reached milestones of running and ended events into granted items, and answers with
 * the items of each. A running event is found by id, then tandem runs go through TandemRewards and
 * the other kinds through a Ladder, which puts one pending list and two delegates in front of
 * their separate record types. An ended event's leftovers come from its season history entry
 * instead. Where a whole list is paid, its numbers are copied before it is cleared.
 */
using Orindel.Server.Features.Events.Tandem;
using Orindel.Server.Functions;
using Orindel.Server.Players.Items;
using Orindel.Shared.Documents;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;

namespace Orindel.Server.Features.Events;

/// <summary>
/// Pays reached milestones, each once: a collection takes its milestone off the pending list in the commit that pays
/// it, so a repeated, forged or concurrent request finds nothing to pay. A preview pays nothing. A momentum milestone
/// pays only its multiplier, which already counts; its item is shown, not granted.
/// </summary>
internal sealed class EventCollection(ItemRouter items)
{
    public List<Item> CollectOne(EventBook book, string? instanceId, int milestone)
    {
        // Tandem runs must branch off first, since Ladder.Of refuses them.
        if (book.Progress.GetTandemEventById(book.RunningById(instanceId).EventInstanceId) is { } tandem)
        {
            var (pet, stage) = TandemRewards.Find(tandem, milestone);
            return PayStage(book, tandem, pet, stage);
        }
        var ladder = Ladder.Of(book, book.RunningById(instanceId));
        // Milestone 3 is held as 4, so 4 is removed. Remove answers false when the value is
        // absent, so this one call both checks the claim and takes it.
        if (!ladder.Pending.Remove(EventMilestones.Pending(milestone)))
            throw new RefusedException("That milestone is not waiting to be collected.");
        return Pay(book, ladder, milestone);
    }

    /// <summary>
    /// Answers one inner list for each milestone or stage, so that the rewards stay grouped.
    /// </summary>
    public List<List<Item>> CollectAll(EventBook book, string? instanceId, bool preview)
    {
        if (book.Progress.GetTandemEventById(book.RunningById(instanceId).EventInstanceId) is { } tandem)
            return
            [
                .. TandemRewards
                    .Due(tandem)
                    .Select(due =>
                        preview ? TandemRewards.Rewards(tandem, due.Stage) : PayStage(book, tandem, due.Pet, due.Stage)
                    ),
            ];
        var ladder = Ladder.Of(book, book.RunningById(instanceId));
        // ToList fixes the numbers before the list is cleared; a lazy query would run afterwards
        // and find nothing. Pending values 2 and 3 become milestones 1 and 2.
        var milestones = ladder.Pending.Select(EventMilestones.Milestone).ToList();
        if (preview)
            return [.. milestones.Select(ladder.Rewards)];
        ladder.Pending.Clear();
        return [.. milestones.Select(milestone => Pay(book, ladder, milestone))];
    }

    /// <summary>The rewards of an ended event that were still to collect.</summary>
    public List<List<Item>> CollectPast(EventBook book, string? instanceId, bool preview)
    {
        var ended =
            book.Progress.EventFeatureSeasonHistory.Find(entry =>
                entry.EventFeatureSeasonProgress?.EventInstanceId == instanceId
            ) ?? throw new RefusedException("No such event has ended.");
        if (ended.TandemEventSeasonProgress is { } tandem)
            return CollectPastTandem(book, ended, tandem, preview);
        // This ladder serves only for rewards and claim marks. Its own Pending list is not read,
        // because the leftovers lie in the history entry.
        var ladder = Ladder.Of(ended);
        // Both the flat list and the keyed lists hold pending values here, so a 2 in either means
        // milestone 1.
        var pending = ended.UncollectedEventRewards.Concat(
            ended.UncollectedEventRewardLists.Values.SelectMany(list => list)
        );
        var milestones = pending.Select(EventMilestones.Milestone).ToList();
        if (preview)
            return [.. milestones.Select(ladder.Rewards)];
        ended.UncollectedEventRewards.Clear();
        foreach (var list in ended.UncollectedEventRewardLists.Values)
            list.Clear();
        return [.. milestones.Select(milestone => Pay(book, ladder, milestone))];
    }

    /// <summary>
    /// An ended event's rewards have been shown. What the player did not collect on the screen is paid now, so that
    /// closing the app before the tap loses nothing.
    /// </summary>
    public List<Item> MarkShown(EventBook book, string? instanceId)
    {
        // Paying comes first, so an unknown event is refused before the flag is set. A repeated
        // call finds the lists emptied and answers an empty list.
        var paid = CollectPast(book, instanceId, preview: false).SelectMany(list => list).ToList();
        book.Progress.GetSeasonHistoryById(instanceId!)!.ShowedAllRewards = true;
        return paid;
    }

    /// <summary>An ended tandem run pays the stages and the grand prize that it left, each once.</summary>
    private List<List<Item>> CollectPastTandem(
        EventBook book,
        EventFeatureSeasonHistory ended,
        TandemEventSeasonProgress tandem,
        bool preview
    )
    {
        // Tandem leftovers are used as stage numbers just as they stand, without the shift by one.
        // They are copied because both sources are cleared before the grant.
        var stages = ended
            .UncollectedEventRewardLists.SelectMany(list => list.Value)
            .Concat(ended.UncollectedEventRewards)
            .ToList();
        if (preview)
            return [.. stages.Select(stage => TandemRewards.Rewards(tandem, stage))];
        // A stage is marked only on a pet with at least that many reached entries: with 2 entries,
        // stage 2 is marked and stage 3 is passed over.
        foreach (var (petId, list) in ended.UncollectedEventRewardLists)
        foreach (var stage in list)
            if (tandem.PetProgresses.TryGetValue(petId, out var pet) && pet.PetMilestonesReachedInfo.Count >= stage)
                TandemRewards.MarkPaid(tandem, pet, stage, book.Now);
        // The grand prize is marked without a pet. The test must come before the clearing, which
        // removes the value it looks for.
        if (ended.UncollectedEventRewards.Contains(TandemRecords.GrandPrize))
            TandemRewards.MarkPaid(tandem, null, TandemRecords.GrandPrize, book.Now);
        ended.UncollectedEventRewards.Clear();
        ended.UncollectedEventRewardLists.Clear();
        return [.. stages.Select(stage => Grant(book, TandemRewards.Rewards(tandem, stage)))];
    }

    private List<Item> PayStage(EventBook book, TandemEventSeasonProgress tandem, PetProgress? pet, int stage)
    {
        var rewards = TandemRewards.Rewards(tandem, stage);
        TandemRewards.MarkPaid(tandem, pet, stage, book.Now);
        return Grant(book, rewards);
    }

    /// <summary>
    /// The grant receives clones, so later changes to the granted items do not reach the list in
    /// the reply.
    /// </summary>
    private List<Item> Grant(EventBook book, List<Item> rewards)
    {
        items.Grant(book.Store, book.Player, rewards.Select(item => item.Clone()));
        return rewards;
    }

    /// <summary>
    /// The caller must already have taken the milestone off its list, as nothing here checks that.
    /// Rewards runs before MarkClaimed because it refuses a number outside the ladder, while the
    /// claim indexes straight into the list.
    /// </summary>
    private List<Item> Pay(EventBook book, Ladder ladder, int milestone)
    {
        var rewards = ladder.Rewards(milestone);
        ladder.MarkClaimed(milestone, book.Now);
        if (!ladder.IsMomentum)
            items.Grant(book.Store, book.Player, rewards.Select(item => item.Clone()));
        return rewards;
    }

    /// <summary>The milestones of one run, whatever its kind.</summary>
    private sealed record Ladder(
        List<int> Pending,
        Func<int, List<Item>?> RewardsOf,
        Action<int, Timestamp> Claim,
        bool IsMomentum
    )
    {
        /// <summary>
        /// Milestone 0, or one past the end, gets null from ElementAtOrDefault and is refused. The
        /// clones keep the run's stored rewards apart from the items handed out.
        /// </summary>
        public List<Item> Rewards(int milestone) =>
            [
                .. (RewardsOf(milestone) ?? throw new RefusedException("The event has no such milestone.")).Select(
                    item => item.Clone()
                ),
            ];

        public void MarkClaimed(int milestone, DateTime now) => Claim(milestone, Timestamp.FromDateTime(now));

        /// <summary>
        /// Tries each kind of record by id; the ladder then works on the record found, so a removal
        /// from Pending changes the run itself.
        /// </summary>
        public static Ladder Of(EventBook book, EventFeatureSeasonProgress header)
        {
            var progress = book.Progress;
            var id = header.EventInstanceId;
            if (progress.GetSingleHomeEventById(id) is { } single)
                return Of(single);
            if (progress.GetMomentumEventById(id) is { } momentum)
                return Of(momentum);
            if (progress.GetCommunityEventById(id) is { } community)
                return Of(community);
            throw new RefusedException("This event's milestones are not collected here.");
        }

        public static Ladder Of(EventFeatureSeasonHistory ended) =>
            ended.BaseEventSeasonProgress is { } single ? Of(single)
            : ended.CommunityEventSeasonProgress is { } community ? Of(community)
            : ended.MomentumEventSeasonProgress is { } momentum ? Of(momentum)
            : throw new RefusedException("This event's milestones are not collected here.");

        /// <summary>
        /// Milestone k sits at index k - 1. Both delegates hold the run, so a claim is written to
        /// the record the rewards are read from.
        /// </summary>
        private static Ladder Of(SingleHomeEventSeasonProgress run) =>
            new(
                run.PendingMilestoneRewards,
                milestone =>
                    run.EventFeatureMilestoneRewards.ElementAtOrDefault(milestone - 1)?.MilestoneAdditionalRewardItems,
                (milestone, now) => run.EventFeatureMilestoneRewards[milestone - 1].MilestoneClaimed = now,
                false
            );

        /// <summary>
        /// The true flag lets Pay mark and return the reward without granting it.
        /// </summary>
        private static Ladder Of(MomentumEventSeasonProgress run) =>
            new(
                run.PendingMilestoneRewards,
                milestone =>
                    run.EventFeatureMilestoneRewards.ElementAtOrDefault(milestone - 1)?.MilestoneAdditionalRewardItems,
                (milestone, now) => run.EventFeatureMilestoneRewards[milestone - 1].MilestoneClaimed = now,
                true
            );

        private static Ladder Of(CommunityEventSeasonProgress run) =>
            new(
                run.PendingMilestoneRewards,
                milestone =>
                    run.EventFeatureMilestoneRewards.ElementAtOrDefault(milestone - 1)?.MilestoneAdditionalRewardItems,
                (milestone, now) => run.EventFeatureMilestoneRewards[milestone - 1].MilestoneClaimed = now,
                false
            );
    }
}
