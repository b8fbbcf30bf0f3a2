/*
 * Runs the German game's community event on a test server, from the start of its child event to
 * the forced end of both. Two players collect the child event's currency, and each asks the server
 * for the shared progress through Check. Total turns the rank and points in that answer into one
 * running sum, so that gains can be compared across milestones.
 */
using Orindel.Server.Testing;
using Orindel.Server.Testing.Features;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using static Orindel.Shared.Features.Events.EventFeatureRequests;

namespace Orindel.Games.Rummy.Tests.Server;

public sealed class RommeEventTests
{
    /// <summary>Within a single-home run of the calendar.</summary>
    private static readonly DateTimeOffset Noon = new(2026, 12, 26, 12, 0, 0, TimeSpan.Zero);

    [Fact]
    public async Task GermanRummyRunsACommunityEventAfterItsChildAndTwoPlayersRaiseOneTotal()
    {
        await using var server = await TestServer.StartAsync(GameId.Romme, clock: new(Noon));
        var (anna, ben) = (await EventPlayer.Unlocked(server), await EventPlayer.Unlocked(server));
        var runs = anna.Progress.EventFeatureCurrentSeasonsProgresses;
        Assert.Equal(
            [EventFeatureConstants.SingleHomeEvent, EventFeatureConstants.CommunityEvent],
            runs.Select(r => r.EventTypeId)
        );
        // The runs come in the order asserted above: the child event first, then the community
        // event.
        var community = runs[1];
        Assert.Equal(
            [runs[0].EventInstanceId],
            anna.Progress.GetCommunityEventById(community.EventInstanceId)!.ChildEventIds
        );

        // Only a player who has collected for the child event shares in the community's milestones.
        Assert.Empty((await Check(anna)).PendingMilestoneRewards);
        anna.Grant(new Item(runs[0].EventCurrencyId, 700));
        // Taken after anna's grant and before ben's, so the later difference is ben's 800 alone.
        var before = Total(await Check(anna));
        ben.Grant(new Item(runs[0].EventCurrencyId, 800));
        // Both players' currency counts in the one total that each of them sees.
        var (annaSees, benSees) = (await Check(anna), await Check(ben));
        Assert.Equal(annaSees.MilestoneRewardRank.Rank, benSees.MilestoneRewardRank.Rank);
        Assert.Equal(annaSees.MilestoneRewardRank.Points, benSees.MilestoneRewardRank.Points);
        Assert.Equal(before + 800, Total(annaSees));
        Assert.Contains(EventPlayer.Pending(1), annaSees.PendingMilestoneRewards);

        // Checking again adds nothing; collecting pays the stage of the picture once.
        Assert.Equal(annaSees.PendingMilestoneRewards, (await Check(anna)).PendingMilestoneRewards);
        // The real collection has to come before the preview below, which shows that nothing is
        // left to collect.
        var paid = await anna.CollectAll(preview: false, community.EventInstanceId);
        Assert.Contains(paid.SelectMany(list => list), item => item.Id == "item_info_stage_1");
        Assert.Empty(await anna.CollectAll(preview: true, community.EventInstanceId));

        // Ending the child ends the community event too.
        await anna.Account.Call(
            new ForceEndEventFeature.RequestPayload { EventType = EventFeatureConstants.SingleHomeEvent }
        );
        Assert.Empty(anna.Progress.EventFeatureCurrentSeasonsProgresses);
        // A refresh must not start the ended events again.
        await anna.Refresh();
        Assert.Empty(anna.Progress.EventFeatureCurrentSeasonsProgresses);

        async Task<Shared.Features.Events.Progress.CommunityEventSeasonProgress> Check(EventPlayer player) =>
            (
                await player.Account.Succeed<CheckCommunityEventMilestones.ResponsePayload>(
                    new CheckCommunityEventMilestones.RequestPayload { EventInstanceId = community.EventInstanceId }
                )
            ).CommunityEventSeasonProgress!;

        // Points count from the last milestone reached, and ranks start at 1. At rank 3 with 40
        // points the total is the first two goals plus 40; at rank 1 it is the points alone.
        long Total(Shared.Features.Events.Progress.CommunityEventSeasonProgress progress) =>
            (long)
                progress
                    .EventFeatureMilestoneRewards.Take(progress.MilestoneRewardRank.Rank - 1)
                    .Sum(m => m.MilestoneGoal) + progress.MilestoneRewardRank.Points;
    }
}
