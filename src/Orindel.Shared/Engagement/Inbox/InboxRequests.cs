/*
 * Groups the inbox calls, pairing a request name with its payload types. Three of them address an
 * existing message by id, while AddBrazeMessage carries a whole message. Only CollectMessage
 * declares a response of its own.
 */
using Orindel.Shared.Backend;
using Orindel.Shared.Items;

namespace Orindel.Shared.Engagement.Inbox;

/// <summary>The functions of the inbox.</summary>
public static class InboxRequests
{
    public static class CollectMessage
    {
        public const string RequestType = "CollectMessage";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>
            /// Nullable, so a request that arrives without an id can be told from one that has it.
            /// </summary>
            public string? MessageId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>
            /// Empty rather than null when nothing is credited.
            /// </summary>
            public List<Item> CreditedItems { get; set; } = [];
        }
    }

    public static class MarkMessageRead
    {
        public const string RequestType = "MarkMessageRead";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? MessageId { get; set; }
        }
    }

    public static class DeleteMessage
    {
        public const string RequestType = "DeleteMessage";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? MessageId { get; set; }
        }
    }

    public static class AddBrazeMessage
    {
        public const string RequestType = "AddBrazeMessage";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            /// <summary>
            /// The lower-case names are part of the payload wherever it is serialized by property
            /// name, so renaming them changes what is sent.
            /// </summary>
            public SystemInboxMessage? message { get; set; }
            public long messageCreateTs { get; set; }
            public long messageExpireTs { get; set; }
        }
    }
}
