namespace Orindel.Frontend.Engagement.Ads;

public sealed class AdMobIntegrationSettings
{
    /// <summary>By video id.</summary>
    public Dictionary<string, string> RewardedAdUnitIds { get; init; } = [];
}
