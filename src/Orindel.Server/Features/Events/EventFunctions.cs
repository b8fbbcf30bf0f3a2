/*
 * Answers the client's event requests. Each handler first gets a renewed EventBook for the call,
 * so that its work starts from events already turned over, then finds the run by the requested id
 * and hands over to EventCollection, CommunityTotals or EventTrivia. The handlers keep no state of
 * their own between calls; what they change lies in the player's records behind the book. Requests
 * that do not fit are refused by exception, while missing trivia gives an empty answer.
 */
using Orindel.Server.Functions;
using Orindel.Server.GameDesign.Events;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Events;
using static Orindel.Shared.Features.Events.EventFeatureRequests;

namespace Orindel.Server.Features.Events;

internal sealed class RefreshEventFeatureFunction : BackendFunction<RefreshEventFeature.RequestPayload>
{
    /// <summary>
    /// Renewing is the whole job here, so the returned book is dropped.
    /// </summary>
    protected override void Handle(Call call, RefreshEventFeature.RequestPayload request) => EventBook.Renewed(call);
}

/// <summary>Ends the running events of a type, or all, for good: the calendar does not start them again.</summary>
internal sealed class ForceEndEventFeatureFunction : BackendFunction<ForceEndEventFeature.RequestPayload>
{
    /// <summary>
    /// The turnover comes first, so ForceEnd acts on the runs as they stand at this call.
    /// </summary>
    protected override void Handle(Call call, ForceEndEventFeature.RequestPayload request) =>
        EventBook.Renewed(call).ForceEnd(request.EventType);
}

internal sealed class CollectMilestoneRewardFunction(EventCollection collection)
    : BackendFunction<CollectMilestoneReward.RequestPayload, CollectMilestoneReward.ResponsePayload>
{
    /// <summary>
    /// MilestoneRank is the milestone's own number, not its pending value: a request for 2 takes
    /// the 3 off the pending list. On a tandem run, TandemRewards.Find reads the number instead.
    /// </summary>
    protected override CollectMilestoneReward.ResponsePayload Handle(
        Call call,
        CollectMilestoneReward.RequestPayload request
    ) =>
        new()
        {
            RewardItems = collection.CollectOne(
                EventBook.Renewed(call),
                request.EventInstanceId,
                request.MilestoneRank
            ),
        };
}

internal sealed class CollectAllMilestoneRewardsFunction(EventCollection collection)
    : BackendFunction<CollectAllMilestoneRewards.RequestPayload, CollectAllMilestoneRewards.ResponsePayload>
{
    /// <summary>
    /// With PreviewRewards set, the reply has the same shape but the pending list stays as it is,
    /// so a later collection can still pay it.
    /// </summary>
    protected override CollectAllMilestoneRewards.ResponsePayload Handle(
        Call call,
        CollectAllMilestoneRewards.RequestPayload request
    ) =>
        new()
        {
            RewardItems = collection.CollectAll(
                EventBook.Renewed(call),
                request.EventInstanceId,
                request.PreviewRewards
            ),
        };
}

internal sealed class CollectPastUncollectedMilestoneRewardsFunction(EventCollection collection)
    : BackendFunction<
        CollectPastUncollectedMilestoneRewards.RequestPayload,
        CollectPastUncollectedMilestoneRewards.ResponsePayload
    >
{
    /// <summary>
    /// The id is looked up in the season history and not among the running events, so this handler
    /// does not call RunningById.
    /// </summary>
    protected override CollectPastUncollectedMilestoneRewards.ResponsePayload Handle(
        Call call,
        CollectPastUncollectedMilestoneRewards.RequestPayload request
    ) =>
        new()
        {
            RewardItems = collection.CollectPast(
                EventBook.Renewed(call),
                request.EventInstanceId,
                request.PreviewRewards
            ),
        };
}

internal sealed class MarkClaimedRewardsShownFunction(EventCollection collection)
    : BackendFunction<MarkClaimedRewardsShown.RequestPayload, MarkClaimedRewardsShown.ResponsePayload>
{
    /// <summary>
    /// This request pays as well as marking: RewardItems holds just what was still uncollected, in
    /// one flat list, and is empty if everything had been collected before.
    /// </summary>
    protected override MarkClaimedRewardsShown.ResponsePayload Handle(
        Call call,
        MarkClaimedRewardsShown.RequestPayload request
    ) => new() { RewardItems = collection.MarkShown(EventBook.Renewed(call), request.EventInstanceId) };
}

/// <summary>Adds the community milestones that all players together have reached since the last time.</summary>
internal sealed class CheckCommunityEventMilestonesFunction
    : BackendFunction<CheckCommunityEventMilestones.RequestPayload, CheckCommunityEventMilestones.ResponsePayload>
{
    /// <summary>
    /// The id must name a running event that has a community record; any other kind is refused.
    /// </summary>
    protected override CheckCommunityEventMilestones.ResponsePayload Handle(
        Call call,
        CheckCommunityEventMilestones.RequestPayload request
    )
    {
        var book = EventBook.Renewed(call);
        var header = book.RunningById(request.EventInstanceId);
        var community =
            book.Progress.GetCommunityEventById(header.EventInstanceId)
            ?? throw new RefusedException("That event is no community event.");
        // Settle has to run before the reply is built, because the reply carries this same
        // community record with the milestones it adds.
        CommunityTotals.Settle(book, header, community);
        return new() { CommunityEventSeasonProgress = community };
    }
}

/// <summary>An introduction that lacks its headline, text or picture is none.</summary>
internal sealed class GetEventFeatureTriviaIntroductionFunction
    : BackendFunction<
        GetEventFeatureTriviaIntroduction.RequestPayload,
        GetEventFeatureTriviaIntroduction.ResponsePayload
    >
{
    protected override GetEventFeatureTriviaIntroduction.ResponsePayload Handle(
        Call call,
        GetEventFeatureTriviaIntroduction.RequestPayload request
    )
    {
        var header = EventBook.Renewed(call).RunningById(request.EventInstanceId);
        // All three keys must be filled: with a headline and a picture but no text, the reply is
        // as empty as for an event without trivia. The client gets no TriviaItem then, and no
        // error.
        if (
            EventTrivia.Find(header.EventTriviaId) is not { } trivia
            || new[] { trivia.IntroHeadlineKey, trivia.IntroDescriptionKey, trivia.IntroAssetId }.Any(
                string.IsNullOrEmpty
            )
        )
            return new();
        return new()
        {
            TriviaItem = new()
            {
                HeadlineKey = trivia.IntroHeadlineKey,
                DescriptionKey = trivia.IntroDescriptionKey,
                AssetId = trivia.IntroAssetId,
            },
        };
    }
}

/// <summary>The trivia of the milestones named by their pending values.</summary>
internal sealed class GetEventFeatureTriviaByMilestonesFunction
    : BackendFunction<
        GetEventFeatureTriviaByMilestones.RequestPayload,
        GetEventFeatureTriviaByMilestones.ResponsePayload
    >
{
    protected override GetEventFeatureTriviaByMilestones.ResponsePayload Handle(
        Call call,
        GetEventFeatureTriviaByMilestones.RequestPayload request
    )
    {
        var header = EventBook.Renewed(call).RunningById(request.EventInstanceId);
        // A missing list counts as empty, so no item matches and the reply holds no trivia.
        var ranks = request.MilestoneRanks ?? [];
        // Items are matched by pending value, so the trivia of milestone 2 is asked for as 3. An
        // event without trivia gives an empty list, not null.
        return new()
        {
            TriviaItems =
            [
                .. EventTrivia.Find(header.EventTriviaId)?.TriviaItems.Where(item => ranks.Contains(item.MilestoneRank))
                    ?? [],
            ],
        };
    }
}
