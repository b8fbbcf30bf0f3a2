/*
 * Groups the payloads of the matchmaking requests, one nested class per request with its
 * RequestType text. A ticket id links two of them: CreateTicket takes the ticket's data and
 * answers with an id, and ResolveTicket takes an id and answers with an outcome, the rewards and
 * possibly the match.
 */
using Orindel.Shared.Backend;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Shared.Matchmaking;

public static class MatchMakingRequests
{
    /// <summary>
    /// Hands over a whole match and, unlike the other requests here, declares no response payload.
    /// </summary>
    public static class RunCoreGameSession
    {
        public const string RequestType = "RunCoreGameSession";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public Match? Match { get; set; }
        }
    }

    public static class GetMatch
    {
        public const string RequestType = "GetMatch";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? MatchId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public Match? Match { get; set; }
        }
    }

    public static class CreateTicket
    {
        public const string RequestType = "CreateTicket";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public TicketData? TicketData { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public string TicketId = "";
        }
    }

    public static class ResolveTicket
    {
        public const string RequestType = "ResolveTicket";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? TicketId { get; set; }

            /// <summary>Give the match up if it is still running.</summary>
            public bool ForceClose { get; set; }
            /// <summary>
            /// Stays Unknown when the caller gives no reason; FinishedFromValue names the others.
            /// </summary>
            public string ResolvedFrom { get; set; } = FinishedFromValue.Unknown;
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public string? TicketId { get; set; }
            /// <summary>
            /// Starts as None, the enum's zero value, so an outcome that was not set differs from
            /// Closed or Reward.
            /// </summary>
            public TicketResolveType ResolveType { get; set; }
            public List<Item> Rewards { get; set; } = [];
            public Match? Match { get; set; }
            public DailyBonusUpdateData? ClubDailyBonusUpdate { get; set; }
        }
    }
}
