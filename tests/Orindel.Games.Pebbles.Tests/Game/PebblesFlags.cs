/*
 * Fixes which shared features are on for Pebbles; PebblesGame hands the result to its GameApp.
 * TournamentsEnabled is off, in agreement with PebblesMetaGameChart, which never returns to
 * tournaments.
 */
using Orindel.Frontend.Config.Flags;
using static Orindel.Frontend.Config.Flags.FeatureFlag;

namespace Orindel.Games.Pebbles.Tests.Game;

/// <summary>The flags of the features that every game shares, and none of a game with cards.</summary>
internal static class PebblesFlags
{
    /// <summary>
    /// Built once, when the class is first used, and then shared by its readers. Entries are set
    /// through the indexer, so a flag listed twice raises no error and keeps its last value. A flag
    /// left out has no entry at all, which is not the same as false: reading it by index throws
    /// KeyNotFoundException.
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
            [TableClickOnboarding] = false,
            [TermsAndConditionsPopupEnabled] = true,
            [TermsAndConditionsPopupAfterLoginEnabled] = false,
            [LevelScaling] = false,
            [LoginSetFakePlayerName] = false,
            [CrossPromoMenuEnabled] = false,
            [ForcedUseJokerEnabled] = false,
            [MomentumEventFeatureEnabled] = false,
        };
}
