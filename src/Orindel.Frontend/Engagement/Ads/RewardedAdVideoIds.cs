/*
 * Names the videos that AdMobIntegrationSettings.Standard maps to ad units.
 */
namespace Orindel.Frontend.Engagement.Ads;

public static class RewardedAdVideoIds
{
    public const string FreeChips = "free_chips";
    public const string DailyBonus = "daily_bonus";
}
