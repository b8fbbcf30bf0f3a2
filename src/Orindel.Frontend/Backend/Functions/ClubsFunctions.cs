/*
 * Sends the club calls: listing open clubs, joining, leaving, reacting to the activity feed and
 * refreshing missions. Each method fills a request payload and hands it to the inherited Blocking,
 * which reads the wire name from the payload's type, so the payload class decides which function
 * runs. No state is kept here, and the response, which may be null, goes back to the caller
 * unchanged.
 */
using Orindel.Frontend.Backend.Http;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Clubs;

namespace Orindel.Frontend.Backend.Functions;

public sealed class ClubsFunctions(IBackendService backendService, IBackendSettings backendSettings)
    : FunctionModule(backendService, backendSettings)
{
    public Task<BackendResponse<ClubsRequests.GetOrCreateOpenClubs.ResponsePayload>?> GetOpenClubs() =>
        Blocking<ClubsRequests.GetOrCreateOpenClubs.ResponsePayload>(
            new ClubsRequests.GetOrCreateOpenClubs.RequestPayload()
        );

    /// <summary>
    /// Either string may be null and is sent that way; nothing here ties a null clubId to autoJoin.
    /// </summary>
    public Task<BackendResponse<ClubsRequests.JoinClub.ResponsePayload>?> JoinClub(
        string? clubId,
        string? source,
        bool autoJoin
    ) =>
        Blocking<ClubsRequests.JoinClub.ResponsePayload>(
            new ClubsRequests.JoinClub.RequestPayload
            {
                ClubId = clubId,
                JoinSource = source,
                Autojoin = autoJoin,
            }
        );

    public Task<BackendResponse<EmptyPayload>?> LeaveClub(string? leaveReason) =>
        Blocking<EmptyPayload>(new ClubsRequests.LeaveClub.RequestPayload { LeaveSource = leaveReason });

    /// <summary>
    /// The request holds only the club and the message, with no kind of reaction.
    /// </summary>
    public Task<BackendResponse<ClubsRequests.AddClubActivityFeedMessageReaction.ResponsePayload>?> AddActivityFeedReaction(
        string clubId,
        long messageId
    ) =>
        Blocking<ClubsRequests.AddClubActivityFeedMessageReaction.ResponsePayload>(
            new ClubsRequests.AddClubActivityFeedMessageReaction.RequestPayload
            {
                ClubId = clubId,
                MessageId = messageId,
            }
        );

    public Task<BackendResponse<EmptyPayload>?> AckActivityFeedNotifications() =>
        Blocking<EmptyPayload>(new ClubsRequests.AckClubActivityFeedNotifications.RequestPayload());

    public Task<BackendResponse<EmptyPayload>?> RefreshMissions() =>
        Blocking<EmptyPayload>(new ClubsRequests.ClubsDailyMissionsRefresh.RequestPayload());
}
