using Orindel.Features.Events.Service;
using Orindel.Shared.Documents;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;

namespace Orindel.Features.Events.Tests;

public sealed class EventChecksTests
{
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
        progress.EventFeatureSeasonHistory[4].UncollectedEventRewardLists["pets"] = [4];

        var single = EventFeatureClientService.FirstPending(
            progress,
            season => !season.IsCommunityEvent() && !season.IsMomentumEvent()
        );
        var community = EventFeatureClientService.FirstPending(progress, season => season.IsCommunityEvent());

        Assert.Same(progress.EventFeatureSeasonHistory[4], single);
        Assert.Same(progress.EventFeatureSeasonHistory[1], community);
    }

    [Fact]
    public void ATandemEventWhosePetsAreAllCompleteAddsTheGrandPrizeUntilItIsCollected()
    {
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

        Assert.Equal([2, 100], EventFeatureClientService.CheckReachedMilestones(progress, null).Milestones);
        tandem.FinalRewardsCollected = new Timestamp(1, 0);
        Assert.Equal([2], EventFeatureClientService.CheckReachedMilestones(progress, null).Milestones);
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
        Assert.Equal(("", null), EventFeatureClientService.CheckReachedMilestones(progress, null));
        Assert.Equal(0, EventFeatureClientService.GetReachedMilestonesAmount(progress));
    }
}
