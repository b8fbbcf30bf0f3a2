/*
 * Holds the campaigns a player has claimed, with the name and rewards kept in each entry beside
 * the campaign's id.
 */
using Orindel.Shared.Items;

namespace Orindel.Shared.Engagement.Campaigns;

public sealed class UserCampaigns
{
    public List<UserCampaign> ClaimedCampaigns { get; set; } = [];
}

public sealed class UserCampaign
{
    public string CampaignId { get; set; } = "";
    public string CampaignName { get; set; } = "";
    public DateTime ClaimedTs { get; set; }
    public List<Item> ClaimedRewards { get; set; } = [];
}
