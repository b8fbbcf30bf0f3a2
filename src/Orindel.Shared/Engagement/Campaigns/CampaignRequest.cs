/*
 * Defines the request name and the payloads for claiming a campaign's rewards: the campaign's id
 * goes in, and success, an error key and the granted items come back.
 */
using Orindel.Shared.Backend;
using Orindel.Shared.Items;

namespace Orindel.Shared.Engagement.Campaigns;

/// <summary>The function of gifting campaigns.</summary>
public static class CampaignRequest
{
    public static class ClaimCampaignRewards
    {
        public const string RequestType = "ClaimCampaignRewards";

        public sealed class RequestPayload : IBackendRequestPayload
        {
            public string? CampaignId { get; set; }
        }

        public sealed class ResponsePayload : IBackendResponsePayload
        {
            /// <summary>
            /// Possible values for ErrorKey, which is null unless set.
            /// </summary>
            public const string AlreadyClaimedError = "AlreadyClaimed";
            public const string NotAvailableError = "NotAvailable";
            public const string GeneralError = "Error";

            public bool IsSuccess { get; set; }
            public string? ErrorKey { get; set; }
            /// <summary>
            /// Starts empty, so a response that grants nothing can be enumerated without a null
            /// check.
            /// </summary>
            public Item[] GrantedItems { get; set; } = [];
        }
    }
}
