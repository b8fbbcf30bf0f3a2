/*
 * Receives the clients' club requests and passes each to the class that holds its rules:
 * ClubRoster for membership and open clubs, ClubFeed for messages, ClubMissions for daily
 * missions. These are built anew for each call over its store, so the functions keep no state of
 * their own. Functions with a response type return a payload; the others only make their change.
 */
using Orindel.Server.Functions;
using Orindel.Shared.Features.Clubs;
using static Orindel.Shared.Features.Clubs.ClubsRequests;

namespace Orindel.Server.Features.Clubs;

internal sealed class JoinClubFunction : BackendFunction<JoinClub.RequestPayload>
{
    protected override void Handle(Call call, JoinClub.RequestPayload request) =>
        new ClubRoster(call.Store).Join(call.Player, request.ClubId, request.Autojoin);
}

internal sealed class LeaveClubFunction : BackendFunction<LeaveClub.RequestPayload>
{
    /// <summary>
    /// Takes no club id from the request, as the roster is given only the player.
    /// </summary>
    protected override void Handle(Call call, LeaveClub.RequestPayload request) =>
        new ClubRoster(call.Store).Leave(call.Player, ClubStatus.Left);
}

internal sealed class GetOrCreateOpenClubsFunction
    : BackendFunction<GetOrCreateOpenClubs.RequestPayload, GetOrCreateOpenClubs.ResponsePayload>
{
    /// <summary>
    /// The roster's clubs are copied into the response's own list.
    /// </summary>
    protected override GetOrCreateOpenClubs.ResponsePayload Handle(
        Call call,
        GetOrCreateOpenClubs.RequestPayload request
    ) => new() { ClubInstances = [.. new ClubRoster(call.Store).OpenClubs(call.Player)] };
}

internal sealed class AddClubActivityFeedMessageReactionFunction
    : BackendFunction<
        AddClubActivityFeedMessageReaction.RequestPayload,
        AddClubActivityFeedMessageReaction.ResponsePayload
    >
{
    protected override AddClubActivityFeedMessageReaction.ResponsePayload Handle(
        Call call,
        AddClubActivityFeedMessageReaction.RequestPayload request
    )
    {
        // The club is the one named in the request, and a missing id is passed on as an empty
        // string instead of null.
        new ClubFeed(call.Store, request.ClubId ?? "").React(call.Player, request.MessageId);
        return new();
    }
}

internal sealed class AckClubActivityFeedNotificationsFunction
    : BackendFunction<AckClubActivityFeedNotifications.RequestPayload>
{
    protected override void Handle(Call call, AckClubActivityFeedNotifications.RequestPayload request)
    {
        // A player in no club has nothing to acknowledge, so the request ends quietly instead of
        // being refused.
        if (new ClubRoster(call.Store).ClubOf(call.Player) is { } club)
            new ClubFeed(call.Store, club.ClubInfo.ClubId).Acknowledge(call.Player);
    }
}

internal sealed class ClubsDailyMissionsRefreshFunction : BackendFunction<ClubsDailyMissionsRefresh.RequestPayload>
{
    /// <summary>
    /// Needs no club lookup here; the missions are opened for the player.
    /// </summary>
    protected override void Handle(Call call, ClubsDailyMissionsRefresh.RequestPayload request) =>
        new ClubMissions(call.Store, call.Player).Refresh();
}
