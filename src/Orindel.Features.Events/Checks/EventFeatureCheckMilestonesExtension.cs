/*
 * Works out which milestone rewards of the running event wait to be collected. The synchronous
 * checks read only the progress they are given: they pick a season, then use its instance id to
 * look up the record for its kind of event. Community milestones need a server request, so the
 * count skips them and they have their own asynchronous check. An empty instance id with null
 * milestones stands for no event to collect from.
 */
using Orindel.Frontend.Backend.Functions;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;

namespace Orindel.Features.Events.Checks;

/// <summary>What the running event has reached since its milestones were last collected.</summary>
public static class EventFeatureCheckMilestonesExtension
{
    /// <summary>A tandem run's grand prize, among its pets' stages.</summary>
    public const int FinalReward = 100;

    public static int GetReachedMilestonesAmount(EventFeatureProgress? progress)
    {
        // Takes the first season that is not a community one; null progress or no such season
        // counts as 0.
        if (progress?.EventFeatureCurrentSeasonsProgresses.Find(season => !season.IsCommunityEvent()) is not { } season)
            return 0;
        var id = season.EventInstanceId;
        if (season.IsSingleHomeEvent())
            return progress.GetSingleHomeEventById(id)?.PendingMilestoneRewards.Count ?? 0;
        // Adds up the pets' pending lists, so pets with 2 and 1 pending stages give 3; the grand
        // prize is not part of this sum.
        if (season.IsTandemEvent())
            return progress
                    .GetTandemEventById(id)
                    ?.PetProgresses.Values.Sum(pet => pet.PetMilestonesReachedInfo.GetPendingMilestones().Count)
                ?? 0;
        return season.IsMomentumEvent() ? progress.GetMomentumEventById(id)?.PendingMilestoneRewards.Count ?? 0 : 0;
    }

    /// <summary>The running event's reached milestones; a tandem event's grand prize counts as 100.</summary>
    public static (string InstanceId, List<int>? Milestones) CheckReachedMilestones(
        EventFeatureProgress? progress,
        string? eventType
    )
    {
        if (progress?.EventFeatureCurrentSeasonsProgresses.GetEventSeasonProgressByType(eventType) is not { } season)
            return ("", null);
        var id = season.EventInstanceId;
        if (season.IsSingleHomeEvent())
            return (id, progress.GetSingleHomeEventById(id)?.PendingMilestoneRewards);
        if (season.IsMomentumEvent())
            return (id, progress.GetMomentumEventById(id)?.PendingMilestoneRewards);
        if (season.IsTandemEvent() && progress.GetTandemEventById(id) is { } tandem)
        {
            // Stages are kept per pet and not merged: pending [1, 2] and [2] give [1, 2, 2].
            List<int> reached =
            [
                .. tandem.PetProgresses.Values.SelectMany(pet => pet.PetMilestonesReachedInfo.GetPendingMilestones()),
            ];
            // The prize joins only while its collected mark still has the default value; the list
            // then ends in 100.
            if (tandem.CompletedAllPets() && tandem.FinalRewardsCollected == default)
                reached.Add(FinalReward);
            return (id, reached);
        }
        return ("", null);
    }

    public static bool ContainsLastMilestone(EventFeatureProgress? progress)
    {
        Log.Info("Support community event.");
        // Only the first season in the list is examined; null progress or an empty list answers
        // false.
        if (progress?.EventFeatureCurrentSeasonsProgresses is not [var first, ..])
            return false;
        if (first.IsSingleHomeEvent())
            return progress.GetSingleHomeEventById(first.EventInstanceId)?.HasClaimedAllMilestones() == true;
        return first.IsTandemEvent() && progress.GetTandemEventById(first.EventInstanceId)?.IsFinalReward() == true;
    }

    /// <summary>Asks the server which community milestones all players have reached and this player not collected.</summary>
    public static async Task<(string InstanceId, List<int>? Milestones)> CheckReachedCommunityMilestones(
        EventFeatureProgress? eventFeatureProgress,
        EventFeatureFunctions eventFeatureFunctions
    )
    {
        if (
            eventFeatureProgress?.EventFeatureCurrentSeasonsProgresses.GetEventSeasonProgressByType(
                EventFeatureConstants.CommunityEvent
            )
            is not { } community
        )
            return ("", null);
        var answer = await eventFeatureFunctions.CheckCommunityEventMilestones(community.EventInstanceId);
        // The id comes from the season held locally, not from the answer; a null at any level of
        // the answer gives the empty pair.
        return answer?.Payload?.CommunityEventSeasonProgress is { } record
            ? (community.EventInstanceId, record.PendingMilestoneRewards)
            : ("", null);
    }
}
