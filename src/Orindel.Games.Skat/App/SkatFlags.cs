/*
 * Supplies the feature flags that Skat starts with, before any login. SkatGame passes the table to
 * its GameApp, from where the frontend takes it.
 */
using Orindel.Frontend.Config.Flags;
using static Orindel.Frontend.Config.Flags.FeatureFlag;

namespace Orindel.Games.Skat.App;

/// <summary>Skat's flags until the login says otherwise, beside those that every game has. A flag that is not here
/// reads false, and the backend cannot switch it on.</summary>
internal static class SkatFlags
{
    /// <summary>
    /// The dictionary is built once and shared by all readers. An entry set to false is not the
    /// same as a missing one: ClubsEnabled reads false at first either way, but only while it is
    /// listed can the backend turn it on. Removing a false line therefore takes that switch away.
    /// Because entries are set through the indexer, a flag listed twice raises no error, and the
    /// later line wins.
    /// </summary>
    public static IReadOnlyDictionary<FeatureFlag, bool> Defaults { get; } =
        new Dictionary<FeatureFlag, bool>
        {
            [PlayerCountTableSelectionEnabled] = false,
            [EnableRateMeFlow] = true,
            [VideoAdsDailyWheel] = false,
            [VideoAdsFreeChips] = false,
            [TournamentsEnabled] = true,
            [AgeCheckEnabled] = false,
            [VipSystemEnabled] = true,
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
            [LeagueRankProgressPopupEnabled] = false,
            [EventFeatureEnabled] = true,
            [EventFeatureTriviaEnabled] = false,
            [TableModifiersEnabled] = true,
            [PurchaseRestoreEnabled] = true,
            [TableClickOnboarding] = false,
            [AvatarFramesEnabled] = false,
            [TermsAndConditionsPopupEnabled] = true,
            [TermsAndConditionsPopupAfterLoginEnabled] = false,
            [LevelScaling] = false,
            [LoginSetFakePlayerName] = false,
            [CrossPromoMenuEnabled] = false,
            [ForcedUseJokerEnabled] = false,
            [MomentumEventFeatureEnabled] = false,
            [RoundEndDisplayFullCalculation] = false,
        };
}
