namespace Orindel.Frontend.Engagement.Ads;

public sealed class AdMobIntegrationSettings
{
    /// <summary>A unit for each of the app's videos.</summary>
    public static AdMobIntegrationSettings Standard =>
        new()
        {
            RewardedAdUnitIds =
            {
                [RewardedAdVideoIds.FreeChips] = "free_chips",
                [RewardedAdVideoIds.DailyBonus] = "daily_bonus",
            },
        };

    /// <summary>By video id.</summary>
    public Dictionary<string, string> RewardedAdUnitIds { get; init; } = [];
}
