/*
 * Defines the request to claim a season's end reward: its type name and its payloads. The response
 * has no fields, so it returns no reward details to the caller.
 */
using Orindel.Shared.Backend;

namespace Orindel.Shared.Features.Leagues;

public static class LeagueRequests
{
    public static class ClaimSeasonEndReward
    {
        public const string RequestType = "ClaimSeasonEndReward";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? LeagueId { get; set; }
            public string? ClubId { get; set; }
            public SeasonResult? SeasonResult { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }
}
