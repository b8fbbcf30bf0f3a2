/*
 * Bus messages that tell listeners of changes around the player's club. Those without parameters
 * only signal that something has changed, so a listener has to read the new state itself; the
 * others bring their data along. ClubsMissionFeatureTileWidget, for one, rebuilds its tile on
 * MembershipUpdated and asks IClubsService again instead of using the message's values.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Clubs;

namespace Orindel.Frontend.Features.Clubs;

public static class ClubsMessages
{
    /// <summary>The player's club changed, and its listeners have their first snapshots.</summary>
    public sealed record MembershipUpdated(ClubInstance? ClubInstance, ClubMembership? ClubMembership) : IBusMessage;

    public sealed record MemberLeaderboardUpdated : IBusMessage;

    /// <summary>
    /// Record equality compares the list by reference, so two messages with equal entries in
    /// different lists are unequal.
    /// </summary>
    public sealed record ClubActivityFeedUpdated(List<ClubsActivityFeedViewData> ActivityFeedList) : IBusMessage;

    public sealed record ClubsMissionUpdated : IBusMessage;

    public sealed record ClubActivityFeedNotificationsAmountUpdated : IBusMessage;

    public sealed record ClubsScreenClosed : IBusMessage;

    public sealed record ClubClicked(string? ClubId, int ClubRank, LeagueDivisionDefinition? LeagueDivisionDefinition)
        : IBusMessage;

    public sealed record LeavingClub : IBusMessage;

    public sealed record TaskUpdateVisualizationChanged(bool Value) : IBusMessage;

    public sealed record ClubMissionProgressUpdated : IBusMessage;
}
