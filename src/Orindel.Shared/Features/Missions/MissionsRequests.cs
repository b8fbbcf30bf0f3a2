/*
 * Defines the messages that refresh or end missions and collect their rewards. Each nested class
 * groups a request type text with the request and response payloads that belong to it. The
 * responses have no members, so a caller learns nothing about the outcome from their content.
 */
using Orindel.Shared.Backend;

namespace Orindel.Shared.Features.Missions;

public static class MissionsRequests
{
    public static class RefreshMissions
    {
        public const string RequestType = "RefreshMissions";

        public sealed class RequestPayload : IBackendRequestPayload;

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    public static class ForceEndMissions
    {
        /// <summary>
        /// The type text identifies the request, so sender and handler have to use the same value.
        /// </summary>
        public const string RequestType = "ForceEndMissions";

        public sealed class RequestPayload : IBackendRequestPayload;

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    /// <summary>
    /// Addresses a task by its position, counted from 0, unlike the bar request below, which counts
    /// from 1.
    /// </summary>
    public static class CollectMissionTaskReward
    {
        public const string RequestType = "CollectMissionTaskReward";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>Counted from 0.</summary>
            public int TaskIndex { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    /// <summary>
    /// The number sent is one less than the bar rank that earned the reward: reward 3 is earned at
    /// rank 4, and PendingBarRewards lists it as 4.
    /// </summary>
    public static class CollectMissionsBarReward
    {
        public const string RequestType = "CollectMissionsBarReward";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>The number of the reward on the bar, counted from 1.</summary>
            public int Rank { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }
}
