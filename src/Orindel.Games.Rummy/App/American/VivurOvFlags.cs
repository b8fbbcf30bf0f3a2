/*
 * Supplies the starting values that VivurOvGame passes to its GameApp as Flags. German rummy has a
 * table of its own in RommeFlags, and the two are edited separately: a flag meant for both games
 * needs an entry in each.
 */
using Orindel.Frontend.Config.Flags;
using static Orindel.Frontend.Config.Flags.FeatureFlag;

namespace Orindel.Games.Rummy.App.American;

/// <summary>US rummy's flags until the login says otherwise, beside those that every game has. A flag that is not here
/// reads false, and the backend cannot switch it on.</summary>
internal static class VivurOvFlags
{
    /// <summary>
    /// Built once and handed out as the same read-only view on each access. An entry set to false
    /// is not redundant, since leaving it out also takes the flag away from the backend. The
    /// indexer form lets a repeated key overwrite the earlier value silently, where Add would
    /// throw, so look for an existing entry before adding one. While the three deck flags are off,
    /// VivurOvDecks turns a stored simplified front into ModernEnlarged; while EasyGame0Enabled is
    /// off, VivurOvTableGroupProvider sends "False" with the ticket data.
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
            [VipSystemEnabled] = false,
            [HideVipSystemNonPayers] = false,
            [FacebookEnabled] = true,
            [StickerCollectionEnabled] = true,
            [ClubsEnabled] = false,
            [ClubsActivityFeedEnabled] = false,
            [ClubsMissionEnabled] = false,
            [AppThemeEnabled] = true,
            [MissionsEnabled] = true,
            [BrazeEnabled] = false,
            [BrazeV2Enabled] = false,
            [LeagueRankProgressPopupEnabled] = true,
            [EventFeatureEnabled] = false,
            [EventFeatureTriviaEnabled] = true,
            [TableModifiersEnabled] = false,
            [PurchaseRestoreEnabled] = true,
            [Ftue] = true,
            [ExtendedFtue] = true,
            [TableClickOnboarding] = false,
            [AvatarFramesEnabled] = false,
            [TermsAndConditionsPopupEnabled] = false,
            [TermsAndConditionsPopupAfterLoginEnabled] = false,
            [LowCommissionTableGroup] = false,
            [CasualRuleset] = false,
            [ClassicRuleset] = true,
            [LevelScaling] = false,
            [LoginSetFakePlayerName] = false,
            [CrossPromoMenuEnabled] = false,
            [ForcedUseJokerEnabled] = false,
            [MomentumEventFeatureEnabled] = false,
            [CardStyleSelectionPopupEnabled] = false,
            [LatencyMeasurementEnabled] = false,
            [BestSortEnabled] = false,
            [GoingOutEnabled] = false,
            [DeckNumbersSimplifiedFourColorsEnabled] = false,
            [DeckModernEnlargedTwoColorsEnabled] = false,
            [DeckModernEnlargedFourColorsEnabled] = false,
            [EasyGame0Enabled] = false,
        };
}
