/*
 * Tests the rules that decide which event rewards are still owed, on progress documents built by
 * hand, with no app or server running. One group covers ended seasons with leftover rewards,
 * another the reached milestones of running events, and the last the stage of the community
 * picture. The methods under test are static and work from the progress passed in, so each test
 * builds its own documents and compares the result directly.
 */
using Orindel.Features.Events.Service;
using Orindel.Shared.Documents;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;

namespace Orindel.Features.Events.Tests;

public sealed class EventChecksTests
{
    /// <summary>
    /// The instance id comes from the type alone, so entries of one kind share it. Tests must
    /// therefore tell them apart by reference or by position in the list.
    /// </summary>
    private static EventFeatureSeasonHistory Ended(string type, List<int> uncollected, bool shown = false) =>
        new()
        {
            EventFeatureSeasonProgress = new() { EventInstanceId = $"{type}_1", EventTypeId = type },
            UncollectedEventRewards = uncollected,
            ShowedAllRewards = shown,
        };

    [Fact]
    public void EachLeftoverCheckTakesTheFirstEntryOfItsOwnKindSoAnotherKindNeverHoldsItUp()
    {
        // The order is the point of this list. Momentum and community entries stand ahead of the
        // single-home ones, and of those the first was already shown and the second owes nothing,
        // which leaves the last as the one to find.
        var progress = new EventFeatureProgress
        {
            EventFeatureSeasonHistory =
            [
                Ended(EventFeatureConstants.MomentumEvent, [2]),
                Ended(EventFeatureConstants.CommunityEvent, [2]),
                Ended(EventFeatureConstants.SingleHomeEvent, [2], shown: true),
                Ended(EventFeatureConstants.SingleHomeEvent, []),
                Ended(EventFeatureConstants.SingleHomeEvent, [3]),
            ],
        };
        // Rewards can also be owed in a list under a key; here the entry has both kinds.
        progress.EventFeatureSeasonHistory[4].UncollectedEventRewardLists["pets"] = [4];

        var single = EventFeatureClientService.FirstPending(
            progress,
            season => !season.IsCommunityEvent() && !season.IsMomentumEvent()
        );
        var community = EventFeatureClientService.FirstPending(progress, season => season.IsCommunityEvent());

        // Same compares references, which is needed as the three single-home entries carry equal
        // ids.
        Assert.Same(progress.EventFeatureSeasonHistory[4], single);
        Assert.Same(progress.EventFeatureSeasonHistory[1], community);
    }

    [Fact]
    public void ATandemEventWhosePetsAreAllCompleteAddsTheGrandPrizeUntilItIsCollected()
    {
        // The first milestone is collected and the second only evolved, so just the second is
        // owed. The bird is the only pet, so its completion completes them all.
        var tandem = new TandemEventSeasonProgress
        {
            EventInstanceId = "tandem_1",
            PetProgresses =
            {
                ["Bird"] = new()
                {
                    PetComplete = true,
                    PetMilestonesReachedInfo =
                    [
                        new() { MilestoneState = EventFeatureTandemPetEvolutionType.EvolvedAndCollectedReward },
                        new() { MilestoneState = EventFeatureTandemPetEvolutionType.Evolved },
                    ],
                },
            },
        };
        var progress = new EventFeatureProgress
        {
            EventFeatureCurrentSeasonsProgresses =
            [
                new() { EventInstanceId = "tandem_1", EventTypeId = EventFeatureConstants.TandemEvent },
            ],
            TandemEventCurrentSeasonProgresses = [tandem],
        };

        // Milestones count from one: 2 is the evolved but uncollected one, and 100 stands for the
        // grand prize, which is added while the final rewards have no collection time.
        Assert.Equal(
            [2, 100],
            Checks.EventFeatureCheckMilestonesExtension.CheckReachedMilestones(progress, null).Milestones
        );
        // Setting the time is enough to drop 100; the pet's own milestone stays owed, as the two
        // are tracked apart.
        tandem.FinalRewardsCollected = new Timestamp(1, 0);
        Assert.Equal(
            [2],
            Checks.EventFeatureCheckMilestonesExtension.CheckReachedMilestones(progress, null).Milestones
        );
    }

    [Fact]
    public void ACommunityEventAloneHasNoMilestonesOfTheRunningEvent()
    {
        var progress = new EventFeatureProgress
        {
            EventFeatureCurrentSeasonsProgresses =
            [
                new() { EventInstanceId = "c", EventTypeId = EventFeatureConstants.CommunityEvent },
            ],
        };
        // With no event but the community one, the answer is an empty string with null milestones,
        // not an empty list, so callers have to allow for null.
        Assert.Equal(("", null), Checks.EventFeatureCheckMilestonesExtension.CheckReachedMilestones(progress, null));
        Assert.Equal(0, Checks.EventFeatureCheckMilestonesExtension.GetReachedMilestonesAmount(progress));
    }

    [Theory]
    [InlineData(1, 1)] // nothing reached yet: the bare ground
    [InlineData(2, 1)] // the first milestone paid chips only
    [InlineData(3, 3)] // the second grew the picture from stage 2
    [InlineData(4, 3)] // the third paid chips only, so the second still counts
    [InlineData(9, 5)] // a rank past the ladder reads its last milestone
    public void TheCommunityPictureStandsOneStagePastTheLastStageThatAReachedMilestonePaid(int rank, int stage)
    {
        // The rank is one ahead of the milestones reached: rank 3 means two reached, the second
        // paid stage 2, and the picture stands at 3. Rank 9 would mean eight, but the ladder has
        // four, so the fourth's stage 4 gives 5.
        var community = new CommunityEventSeasonProgress
        {
            MilestoneRewardRank = new() { Rank = rank },
            EventFeatureMilestoneRewards =
            [
                new() { MilestoneAdditionalRewardItems = [new("item_sc", 500)] },
                new() { MilestoneAdditionalRewardItems = [new("item_sc", 500), new("item_info_stage_2", 1)] },
                new() { MilestoneAdditionalRewardItems = [new("item_sc", 500)] },
                new() { MilestoneAdditionalRewardItems = [new("item_info_stage_4", 1)] },
            ],
        };
        Assert.Equal(stage, Screens.Community.CommunityEventScreenPresenter.ReachedStage(community));
    }
}
