/*
 * Describes the calls a client can make to the backend about events: collecting rewards, feeding
 * pets, refreshing or ending events and fetching trivia. Each nested class pairs a RequestType
 * text with its request and response payloads. Most fields are nullable, so a value left out
 * arrives as null and the receiver has to handle that. As in ClubsRequests, no request carries a
 * user id.
 */
using Orindel.Shared.Backend;
using Orindel.Shared.Definitions.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Events;

public static class EventFeatureRequests
{
    public static class CollectMilestoneReward
    {
        /// <summary>
        /// The backend receives this text, not the class name, so both sides must change it
        /// together.
        /// </summary>
        public const string RequestType = "CollectMilestoneReward";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? TriggerType { get; set; }
            public string? EventInstanceId { get; set; }
            /// <summary>
            /// Not nullable: when left out it is 0, which cannot be told from a rank sent as 0.
            /// </summary>
            public int MilestoneRank { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>
            /// Null and an empty list are different values here, so a reader should accept both
            /// before counting.
            /// </summary>
            public List<Item>? RewardItems { get; set; }
        }
    }

    public static class CollectPastUncollectedMilestoneRewards
    {
        public const string RequestType = "CollectPastUncollectedMilestoneRewards";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>
            /// False unless set, so a caller that leaves it out has not asked for a preview.
            /// </summary>
            public bool PreviewRewards { get; set; }
            public string? EventInstanceId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>
            /// A list of lists keeps groups of items apart. To show a single total, the reader has
            /// to flatten it and add up equal items, as the same id may occur in several groups.
            /// </summary>
            public List<List<Item>>? RewardItems { get; set; }
        }
    }

    /// <summary>
    /// Has the same payload shape as CollectPastUncollectedMilestoneRewards, so only RequestType
    /// distinguishes the two calls. Sending the wrong text would still produce a well-formed
    /// request.
    /// </summary>
    public static class CollectAllMilestoneRewards
    {
        public const string RequestType = "CollectAllMilestoneRewards";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public bool PreviewRewards { get; set; }
            public string? EventInstanceId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public List<List<Item>>? RewardItems { get; set; }
        }
    }

    public static class CheckCommunityEventMilestones
    {
        public const string RequestType = "CheckCommunityEventMilestones";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? EventInstanceId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>
            /// Returns the community event's whole progress, not a list of items, so the caller can
            /// replace its copy. Null has to be expected and should not overwrite a progress
            /// already held.
            /// </summary>
            public CommunityEventSeasonProgress? CommunityEventSeasonProgress { get; set; }
        }
    }

    public static class RefreshEventFeature
    {
        public const string RequestType = "RefreshEventFeature";

        /// <summary>
        /// Names no event, so a refresh cannot be limited to a single instance.
        /// </summary>
        public sealed class RequestPayload : IBackendRequestPayload;

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    public static class ForceEndEventFeature
    {
        /// <summary>
        /// Takes an event type and not an instance id, so it cannot pick out one of two events of
        /// the same type.
        /// </summary>
        public const string RequestType = "ForceEndEventFeature";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>Left out to end the events of every type.</summary>
            public string? EventType { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    public static class FeedPet
    {
        public const string RequestType = "FeedPet";

        /// <summary>
        /// Amounts are what was given since the last call, not totals, so the sender starts a new
        /// tally after each call. A pet has one entry: feeding it 3 and then 2 in between must be
        /// merged into 5.
        /// </summary>
        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>The food given since the last call, by pet id.</summary>
            public Dictionary<string, Item>? FedPets { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    public static class ConfirmPetFeeding
    {
        public const string RequestType = "ConfirmPetFeeding";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>
            /// One pet per call, in contrast to FeedPet, which takes several at once.
            /// </summary>
            public string? PetId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>
            /// A string and not a bool despite its name, so it cannot be used as a condition
            /// directly; null is possible too.
            /// </summary>
            public string? PetWasEvolved { get; set; }
        }
    }

    public static class MarkClaimedRewardsShown
    {
        public const string RequestType = "MarkClaimedRewardsShown";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? EventInstanceId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>
            /// A flat list, unlike the grouped rewards of the two bulk collect calls, so code that
            /// reads those cannot be reused as it is.
            /// </summary>
            public List<Item>? RewardItems { get; set; }
        }
    }

    public static class GetEventFeatureTriviaIntroduction
    {
        public const string RequestType = "GetEventFeatureTriviaIntroduction";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? EventInstanceId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>
            /// Null has to be handled before the introduction is shown.
            /// </summary>
            public TriviaItemDefinition? TriviaItem { get; set; }
        }
    }

    public static class GetEventFeatureTriviaByMilestones
    {
        public const string RequestType = "GetEventFeatureTriviaByMilestones";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? EventInstanceId { get; set; }
            /// <summary>
            /// Several ranks go into one call, which saves a round trip for each milestone.
            /// </summary>
            public int[]? MilestoneRanks { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>
            /// The payload has no rank beside the items, and nothing in the type promises the
            /// length or order of MilestoneRanks, so check both before pairing by index.
            /// </summary>
            public TriviaItemDefinition[]? TriviaItems { get; set; }
        }
    }
}
