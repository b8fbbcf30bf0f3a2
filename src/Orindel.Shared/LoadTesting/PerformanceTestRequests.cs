/*
 * Defines the messages between load-test clients and the service that hands them work. Each nested
 * class groups a request name with its request and response payloads: registering returns the
 * settings of the test, GetJob returns a player's sign-in and match details, and ReturnJob reports
 * the outcome. The requests share a base class that carries the token, and TestId appears in both
 * job requests.
 */
using Orindel.Shared.Backend;

namespace Orindel.Shared.LoadTesting;

/// <summary>The functions of the load-test job service.</summary>
public static class PerformanceTestRequests
{
    /// <summary>The service's token of 100 letters and digits; null where none is set.</summary>
    public static string? InternalAuthToken => Environment.GetEnvironmentVariable("ORINDEL_LOAD_TEST_TOKEN");

    /// <summary>
    /// Gives every request here the same AuthToken member, which stays null until the sender sets
    /// it.
    /// </summary>
    public abstract class BaseRequestPayload : IBackendRequestPayload
    {
        public string? AuthToken { get; set; }
    }

    public static class Register
    {
        /// <summary>
        /// A const is copied into the assemblies that use it, so a changed name takes effect there
        /// only after they are rebuilt.
        /// </summary>
        public const string RequestType = "Register";

        public sealed class RequestPayload : BaseRequestPayload
        {
            public string ClientType { get; set; } = "";
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public int TotalPlayersPerTestClient { get; set; }
            public int TotalMatchesPerPlayer { get; set; }
            /// <summary>
            /// Size and count describe the latency histogram that ReturnJob sends back. Histogram
            /// adds an underflow bin in front and an overflow bin at the end, so one built with 100
            /// bins exposes 102 entries.
            /// </summary>
            public int InstrumentationSummaryBucketSize { get; set; }
            public int InstrumentationSummaryBucketCount { get; set; }
            public TimeSpan PlayerActionDelay { get; set; }
            public TimeSpan GameTimeout { get; set; }

            /// <summary>From the moment of registering.</summary>
            public TimeSpan StartTime { get; set; }

            /// <summary>The service takes no client now.</summary>
            public bool TryLater { get; set; }
        }
    }

    public static class GetJob
    {
        public const string RequestType = "GetJob";

        public sealed class RequestPayload : BaseRequestPayload
        {
            public Guid TestId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public string Token { get; set; } = "";
            public string Uid { get; set; } = "";
            public string TicketId { get; set; } = "";
            public string MatchId { get; set; } = "";
        }
    }

    public static class ReturnJob
    {
        public const string RequestType = "ReturnJob";

        public sealed class RequestPayload : BaseRequestPayload
        {
            public Guid TestId { get; set; }
            public List<string> Log { get; set; } = [];

            /// <summary>The bins of a <see cref="Histogram"/> of latencies, sized as the registration said.</summary>
            public List<int> InstrumentationHistogram { get; set; } = [];
            public bool Completed { get; set; }
            public int TotalErrors { get; set; }
        }

        /// <summary>
        /// Has no members, so the reply carries no data of its own.
        /// </summary>
        public sealed class ResponsePayload : IBackendResponsePayload;
    }
}
