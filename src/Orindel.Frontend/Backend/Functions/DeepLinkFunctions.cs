/*
 * Claims the rewards of one campaign with a non-blocking call, so the caller has to look at the
 * possibly null response to learn how it went.
 */
using Orindel.Frontend.Backend.Http;
using Orindel.Shared.Backend;
using Orindel.Shared.Engagement.Campaigns;

namespace Orindel.Frontend.Backend.Functions;

public sealed class DeepLinkFunctions(IBackendService backendService, IBackendSettings backendSettings)
    : FunctionModule(backendService, backendSettings)
{
    public Task<BackendResponse<CampaignRequest.ClaimCampaignRewards.ResponsePayload>?> ClaimCampaignRewards(
        string campaignId
    ) =>
        InBackground<CampaignRequest.ClaimCampaignRewards.ResponsePayload>(
            new CampaignRequest.ClaimCampaignRewards.RequestPayload { CampaignId = campaignId }
        );
}
