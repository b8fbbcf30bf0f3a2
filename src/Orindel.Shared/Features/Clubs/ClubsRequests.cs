/*
 * Describes the calls a client can make to the backend about clubs. Each nested class pairs a
 * RequestType text with the payload sent and the payload returned. None of the request payloads
 * has a user id, so the acting player must be known from outside the payload. An empty response
 * carries no data, and a caller that needs the new state has to read it elsewhere.
 */
using Orindel.Shared.Backend;
using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Clubs;

public static class ClubsRequests
{
    public static class JoinClub
    {
        /// <summary>
        /// The text names the request to the backend and is independent of the class name: renaming
        /// the class is harmless, changing the text has to happen on both sides.
        /// </summary>
        public const string RequestType = "JoinClub";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public bool Autojoin { get; set; }
            /// <summary>
            /// Null when left out. The type does not tie it to Autojoin or ForceNewClub, so the
            /// caller has to send a combination that makes sense.
            /// </summary>
            public string? ClubId { get; set; }
            public string? JoinSource { get; set; }
            public bool ForceNewClub { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    public static class LeaveClub
    {
        public const string RequestType = "LeaveClub";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>
            /// A free string that the type does not check; ClubsTrackingIds.JoinAndLeaveSources
            /// holds values meant for it.
            /// </summary>
            public string? LeaveSource { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    public static class UpdateOpenClubsStrength
    {
        public const string RequestType = "UpdateOpenClubsStrength";

        /// <summary>
        /// Has no club id, so the call cannot be aimed at a single club, unlike
        /// ClubDailyMaintenance.
        /// </summary>
        public sealed class RequestPayload : IBackendRequestPayload;

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    public static class ClubDailyMaintenance
    {
        public const string RequestType = "ClubDailyMaintenance";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? ClubId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    public static class GetOrCreateOpenClubs
    {
        public const string RequestType = "GetOrCreateOpenClubs";

        public sealed class RequestPayload : IBackendRequestPayload;

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>
            /// Carries whole ClubInstance objects, members included. It starts as an empty array,
            /// so a result without clubs can be looped over without a null check.
            /// </summary>
            public ClubInstance[] ClubInstances { get; set; } = [];
        }
    }

    public static class AddClubActivityFeedMessageReaction
    {
        public const string RequestType = "AddClubActivityFeedMessageReaction";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? ClubId { get; set; }
            /// <summary>
            /// A long like Message.MessageId, although the feed's MessageIdSeq is an int.
            /// </summary>
            public long MessageId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>
            /// Starts empty, so a reaction that credits nothing needs no special case.
            /// </summary>
            public List<Item> CreditedItems { get; set; } = [];
        }
    }

    public static class AckClubActivityFeedNotifications
    {
        public const string RequestType = "AckClubActivityFeedNotifications";

        /// <summary>
        /// Sends no message id, so the client cannot say up to which message it has read.
        /// </summary>
        public sealed class RequestPayload : IBackendRequestPayload;

        public sealed class ResponsePayload : IBackendResponsePayload;
    }

    public static class ClubsDailyMissionsRefresh
    {
        public const string RequestType = "ClubsDailyMissionsRefresh";

        public sealed class RequestPayload : IBackendRequestPayload;

        public sealed class ResponsePayload : IBackendResponsePayload;
    }
}
