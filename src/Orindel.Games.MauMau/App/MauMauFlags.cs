/*
 * Holds the starting value of each feature flag that Mau Mau knows, in one dictionary that
 * MauMauGame passes to the app as its Flags.
 */
using Orindel.Frontend.Config.Flags;
using static Orindel.Frontend.Config.Flags.FeatureFlag;

namespace Orindel.Games.MauMau.App;

/// <summary>Mau Mau's flags until the login says otherwise, beside those that every game has. A flag that is not here
/// reads false, and the backend cannot switch it on.</summary>
internal static class MauMauFlags
{
    /// <summary>
    /// Built once and shared by its readers. Five flags start on: rating, VIP system, Facebook, app
    /// theme and purchase restore. An entry set to false is not the same as a missing one, as only
    /// a listed flag can be switched on later; keep such entries. The indexer syntax lets a
    /// repeated key replace the earlier value without an error.
    /// </summary>
    public static IReadOnlyDictionary<FeatureFlag, bool> Defaults { get; } =
        new Dictionary<FeatureFlag, bool>
        {
            [PlayerCountTableSelectionEnabled] = false,
            [EnableRateMeFlow] = true,
            [VideoAdsDailyWheel] = false,
            [VideoAdsFreeChips] = false,
            [TournamentsEnabled] = false,
            [AgeCheckEnabled] = false,
            [VipSystemEnabled] = true,
            [HideVipSystemNonPayers] = false,
            [FacebookEnabled] = true,
            [StickerCollectionEnabled] = false,
            [ClubsEnabled] = false,
            [ClubsActivityFeedEnabled] = false,
            [ClubsMissionEnabled] = false,
            [AppThemeEnabled] = true,
            [MissionsEnabled] = false,
            [BrazeEnabled] = false,
            [BrazeV2Enabled] = false,
            [LeagueRankProgressPopupEnabled] = false,
            [EventFeatureEnabled] = false,
            [EventFeatureTriviaEnabled] = false,
            [TableModifiersEnabled] = false,
            [PurchaseRestoreEnabled] = true,
            [TableClickOnboarding] = false,
            [AvatarFramesEnabled] = false,
            [TermsAndConditionsPopupEnabled] = false,
            [TermsAndConditionsPopupAfterLoginEnabled] = false,
            [LevelScaling] = false,
            [LoginSetFakePlayerName] = false,
            [CrossPromoMenuEnabled] = false,
            [ForcedUseJokerEnabled] = false,
            [MomentumEventFeatureEnabled] = false,
        };
}
