using Orindel.Shared.Items;

namespace Orindel.Shared.Engagement.Campaigns;

/// <summary>A gift that each player can claim once by following a link.</summary>
public sealed class Campaign
{
    public string Name { get; set; } = "";
    public DateTime ExpireTime { get; set; }
    public List<Item> Rewards { get; set; } = [];
    public string? Url { get; set; }
}
