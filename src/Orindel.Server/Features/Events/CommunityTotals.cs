using Orindel.Server.GameDesign.Events;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;

namespace Orindel.Server.Features.Events;

/// <summary>
/// What all players of a community event have collected, in one document of the server's own, and a crowd of others
/// who collect at a steady rate from the event's start.
/// </summary>
internal static class CommunityTotals
{
    public const string Collection = "EventFeatureCommunity";

    /// <summary>The community runs that a developer's cheat started, which every player's cheat joins.</summary>
    public const string CheatRuns = "EventFeatureCommunityCheats";
    public const double CrowdPerHour = 200;

    public sealed class Total
    {
        public long Points { get; set; }
    }

    public static void Contribute(EventBook book, string instanceId, long points)
    {
        var total = book.Store.Edit<Total>(PathOf(book, instanceId));
        total.Points += points;
    }

    public static long Of(EventBook book, EventFeatureSeasonProgress header)
    {
        var collected = book.Store.Get<Total>(PathOf(book, header.EventInstanceId))?.Points ?? 0;
        var end = book.Now < header.EndDate ? book.Now : header.EndDate;
        var crowd = Math.Max(0, (end - header.StartDate).TotalHours) * CrowdPerHour;
        return collected + (long)crowd;
    }

    /// <summary>
    /// Marks the milestones that the total has reached as pending, once each, and keeps the points towards the next.
    /// </summary>
    public static void Settle(EventBook book, EventFeatureSeasonProgress header, CommunityEventSeasonProgress community)
    {
        // A player takes part by collecting for the child event; one who has not shares in no milestone yet.
        if (!HasTakenPart(book, community))
            return;
        var total = Of(book, header);
        var rank = community.MilestoneRewardRank;
        var milestones = community.EventFeatureMilestoneRewards;
        while (rank.Rank <= milestones.Count && total >= milestones[rank.Rank - 1].MilestoneRequirementMultiplierTotal)
        {
            community.PendingMilestoneRewards.Add(EventMilestones.Pending(rank.Rank));
            rank.Rank++;
        }
        var reached = rank.Rank < 2 ? 0 : milestones[rank.Rank - 2].MilestoneRequirementMultiplierTotal;
        rank.Points = rank.Rank > milestones.Count ? 0 : (int)Math.Min(int.MaxValue, total - reached);
    }

    private static bool HasTakenPart(EventBook book, CommunityEventSeasonProgress community)
    {
        var progress = book.Progress;
        return community.ChildEventIds.Any(child =>
            (progress.GetSingleHomeEventById(child) ?? progress.GetSingleHomeEventById(child, fromHistory: true))
                is { } run
            && (run.MilestoneRewardRank.Rank > 1 || run.MilestoneRewardRank.Points > 0)
        );
    }

    /// <summary>The total that the next milestone asks for; 0 when all are reached.</summary>
    public static long NextThreshold(CommunityEventSeasonProgress community) =>
        community.MilestoneRewardRank.Rank > community.EventFeatureMilestoneRewards.Count
            ? 0
            : (long)
                community
                    .EventFeatureMilestoneRewards[community.MilestoneRewardRank.Rank - 1]
                    .MilestoneRequirementMultiplierTotal;

    private static string PathOf(EventBook book, string instanceId) => $"{book.Store.Root}/{Collection}/{instanceId}";
}
