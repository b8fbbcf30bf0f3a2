/*
 * Defines the messages that ask the backend to assign, join, restart or finish a tournament, or to
 * claim its reward. Each nested class pairs the name of a request type with its request and
 * response payloads, and every request carries the tournament's id. Only finishing returns data,
 * the tournament's result; the other responses are empty.
 */
using Orindel.Shared.Backend;

namespace Orindel.Shared.Features.Tournaments;

public static class TournamentsRequests
{
    public static class AssignTournament
    {
        /// <summary>
        /// The string is independent of the class name, so renaming the class leaves the request
        /// type as it was.
        /// </summary>
        public const string RequestType = "AssignTournament";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>
            /// Stays null when the sender sets no id, so the compiler makes readers allow for that.
            /// </summary>
            public string? TournamentId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    public static class JoinTournament
    {
        public const string RequestType = "JoinTournament";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? TournamentId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    public static class RestartTournament
    {
        public const string RequestType = "RestartTournament";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? TournamentId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    public static class FinishTournament
    {
        public const string RequestType = "FinishTournament";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? TournamentId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>
            /// Null until it is set, so a response can come without a result.
            /// </summary>
            public TournamentResult? TournamentResult { get; set; }
        }
    }

    public static class ClaimTournamentReward
    {
        public const string RequestType = "ClaimTournamentReward";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? TournamentId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }
}
