/*
 * Defines the purchase validation exchange: the request's type name, what the client sends and
 * what it gets back.
 */
using Orindel.Shared.Backend;

namespace Orindel.Shared.Shop;

public static class ShopRequests
{
    public static class ValidatePurchase
    {
        public const string RequestType = "ValidatePurchase";

        /// <summary>
        /// The numbers follow the order of the members, so inserting one in the middle shifts those
        /// after it.
        /// </summary>
        public enum Status
        {
            Success,
            Rejected,
            BadRequest,
            BadTransaction,
            PendingTransaction,
            AlreadyBooked,
        }

        /// <summary>
        /// Any of these may be null, so the receiver must check before use.
        /// </summary>
        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? PackageId { get; set; }
            public string? Receipt { get; set; }
            public string? BuyTrigger { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            public bool TestPurchase { get; set; }
            public Status Status { get; set; }
        }
    }
}
