/*
 * Holds the starting value of each feature flag that Canasta lists, as one read-only table that
 * CanastaGame passes to its GameApp. Six flags start on: Facebook, the app theme, the league rank
 * popup, the event feature, purchase restore and the terms popup. The others start off.
 */
using Orindel.Frontend.Config.Flags;
using static Orindel.Frontend.Config.Flags.FeatureFlag;

namespace Orindel.Games.Canasta.App;

/// <summary>Canasta's flags until the login says otherwise, beside those that every game has. A flag that is not here
/// reads false, and the backend cannot switch it on.</summary>
internal static class CanastaFlags
{
    /// <summary>
    /// Built once, so each read returns the same table. An entry set to false is not redundant: it
    /// keeps the flag open to the backend, and deleting the line would take that away. The indexer
    /// form lets a repeated key overwrite the earlier value silently, so look for an existing entry
    /// before adding one.
    /// </summary>
    public static IReadOnlyDictionary<FeatureFlag, bool> Defaults { get; } =
        new Dictionary<FeatureFlag, bool>
        {
            [PlayerCountTableSelectionEnabled] = false,
            [EnableRateMeFlow] = false,
            [VideoAdsDailyWheel] = false,
            [VideoAdsFreeChips] = false,
            [TournamentsEnabled] = false,
            [AgeCheckEnabled] = false,
            [VipSystemEnabled] = false,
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
            [LeagueRankProgressPopupEnabled] = true,
            [EventFeatureEnabled] = true,
            [EventFeatureTriviaEnabled] = false,
            [TableModifiersEnabled] = false,
            [PurchaseRestoreEnabled] = true,
            [Ftue] = false,
            [ExtendedFtue] = false,
            [TableClickOnboarding] = false,
            [PreferredPlayerCountEnabled] = false,
            [AvatarFramesEnabled] = false,
            [TermsAndConditionsPopupEnabled] = true,
            [TermsAndConditionsPopupAfterLoginEnabled] = false,
            [LowCommissionTableGroup] = false,
            [LevelScaling] = false,
            [LoginSetFakePlayerName] = false,
            [CrossPromoMenuEnabled] = false,
            [ForcedUseJokerEnabled] = false,
            [MomentumEventFeatureEnabled] = false,
            [DefaultGameMode1X1] = false,
            [Ftue1X1Enabled] = false,
            [Ftue2X2Enabled] = false,
        };
}
