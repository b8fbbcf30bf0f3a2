/*
 * Gives a player the rewards of a campaign once. The campaign must exist and not have expired, and
 * the claim is written to the player's own participant document before the items are granted. The
 * expected refusals come back as an error key in the response and not as an exception.
 */
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Players;
using Orindel.Server.Players.Items;
using Orindel.Shared.Engagement.Campaigns;
using static Orindel.Shared.Engagement.Campaigns.CampaignRequest.ClaimCampaignRewards;

namespace Orindel.Server.Engagement;

internal sealed class ClaimCampaignRewardsFunction(ItemRouter items) : BackendFunction<RequestPayload, ResponsePayload>
{
    protected override ResponsePayload Handle(Call call, RequestPayload request)
    {
        var id = request.CampaignId;
        // The id is checked first because Find puts it into a document path. A campaign whose
        // ExpireTime is exactly now is already over.
        if (!DocumentIds.IsSegment(id) || Find(call, id) is not { } campaign || campaign.ExpireTime <= call.Now)
            return new() { ErrorKey = ResponsePayload.NotAvailableError };

        var claims = call
            .Store.Edit<UserCampaigns>(CampaignsConstants.GetParticipantDocumentPath(call.Root, call.PlayerId))
            .ClaimedCampaigns;
        if (claims.Exists(claim => claim.CampaignId == id))
            return new() { ErrorKey = ResponsePayload.AlreadyClaimedError };

        claims.Add(
            new()
            {
                CampaignId = id,
                CampaignName = campaign.Name,
                ClaimedTs = call.Now,
                ClaimedRewards = campaign.Rewards,
            }
        );
        items.Grant(call.Store, call.Player, campaign.Rewards);
        return new() { IsSuccess = true, GrantedItems = [.. campaign.Rewards] };
    }

    /// <summary>
    /// A configured campaign wins over one from the catalogue with the same id.
    /// </summary>
    private static Campaign? Find(Call call, string id) =>
        call.Store.Get<Campaign>(CampaignsConstants.GetConfiguredCampaignsDocumentPath(call.Root, id))
        ?? GiftCatalogue.FindCampaign(id);
}
