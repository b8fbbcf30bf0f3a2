namespace Orindel.Shared.Configuration;

/// <summary>The names of the feature flags that the server sets at the login, as the client reads them too.</summary>
public static class FlagNames
{
    public const string AvatarFramesEnabled = "ff_AvatarFramesEnabled";
    public const string BestSortEnabled = "ff_BestSortEnabled";
    public const string BrazeV2Enabled = "ff_BrazeV2Enabled";
    public const string CardStyleSelectionPopupEnabled = "ff_CardStyleSelectionPopupEnabled";
    public const string ClubsActivityFeedEnabled = "ff_ClubsActivityFeedEnabled";
    public const string ClubsEnabled = "ff_ClubsEnabled";
    public const string ClubsMissionEnabled = "ff_ClubsMissionEnabled";
    public const string CommunityEventEnabled = "ff_CommunityEventEnabled";
    public const string CrossPromoMenuEnabled = "ff_CrossPromoMenuEnabled";
    public const string DeckModernEnlargedFourColorsEnabled = "ff_DeckModernEnlargedFourColorsEnabled";
    public const string DeckModernEnlargedTwoColorsEnabled = "ff_DeckModernEnlargedTwoColorsEnabled";
    public const string DeckNumbersSimplifiedFourColorsEnabled = "ff_DeckNumbersSimplifiedFourColorsEnabled";
    public const string EnableVideoAdsDailyWheel = "ff_EnableVideoAdsDailyWheel";
    public const string EnableVideoAdsFreeChips = "ff_EnableVideoAdsFreeChips";
    public const string EventFeatureEnabled = "ff_EventFeatureEnabled";
    public const string EventFeatureTriviaEnabled = "ff_EventFeatureTriviaEnabled";
    public const string ExtendedFtue = "ff_ExtendedFtue";
    public const string ForcedUseJokerEnabled = "ff_ForcedUseJokerEnabled";
    public const string Ftue = "ff_Ftue";
    public const string Ftue1X1Enabled = "ff_Ftue1x1Enabled";
    public const string Ftue2X2Enabled = "ff_Ftue2x2Enabled";
    public const string FtueMissionEnabled = "ff_FtueMissionEnabled";
    public const string GoingOutEnabled = "ff_GoingOutEnabled";
    public const string InstantPlayNextEnabled = "ff_InstantPlayNextEnabled";
    public const string LeagueRankProgressPopupEnabled = "ff_LeagueRankProgressPopupEnabled";
    public const string LevelScaling = "ff_LevelScaling";
    public const string MissionsEnabled = "ff_MissionsEnabled";
    public const string MomentumEventFeatureEnabled = "ff_MomentumEventFeatureEnabled";
    public const string PlayerCountTableSelectionEnabled = "ff_PlayerCountTableSelectionEnabled";
    public const string PreferredTeamCountEnabled = "ff_PreferredTeamCountEnabled";
    public const string SkillSelectionPopupEnabled = "ff_SkillSelectionPopupEnabled";
    public const string StickerCollectionEnabled = "ff_StickerCollectionEnabled";
    public const string TableModifiersEnabled = "ff_TableModifiersEnabled";
    public const string TournamentsEnabled = "ff_TournamentsEnabled";
    public const string VipSystemEnabled = "ff_VipSystemEnabled";
}
