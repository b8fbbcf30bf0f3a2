/*
 * Holds the starting values of the feature flags as one dictionary, which BackgammonGame hands to
 * the app through its Flags. AppThemeEnabled is the only entry that starts true.
 * BackgammonOnboardingStateChart reads three of the others: while they keep these values it does
 * not ask for the skill, and its tutorial ticket says "Onboarding" as the place it started from,
 * "false" for Ftue and "False" for ExtendedFtue.
 */
using Orindel.Frontend.Config.Flags;
using static Orindel.Frontend.Config.Flags.FeatureFlag;

namespace Orindel.Games.Backgammon.App;

/// <summary>Backgammon's flags until the login says otherwise, beside those that every game has. A flag that is not here
/// reads false, and the backend cannot switch it on.</summary>
internal static class BackgammonFlags
{
    /// <summary>
    /// Built once, when the class is first used, and shared by all readers. The entries are set
    /// through the indexer, so a flag listed twice does not throw: the later line silently wins.
    /// </summary>
    public static IReadOnlyDictionary<FeatureFlag, bool> Defaults { get; } =
        new Dictionary<FeatureFlag, bool>
        {
            [SkillSelectionPopupEnabled] = false,
            [PlayerCountTableSelectionEnabled] = false,
            [EnableRateMeFlow] = false,
            [VideoAdsDailyWheel] = false,
            [VideoAdsFreeChips] = false,
            [TournamentsEnabled] = false,
            [AgeCheckEnabled] = false,
            [VipSystemEnabled] = false,
            [HideVipSystemNonPayers] = false,
            [FacebookEnabled] = false,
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
            [PurchaseRestoreEnabled] = false,
            [Ftue] = false,
            [ExtendedFtue] = false,
            [TableClickOnboarding] = false,
            [TermsAndConditionsPopupEnabled] = false,
            [TermsAndConditionsPopupAfterLoginEnabled] = false,
            [LevelScaling] = false,
            [LoginSetFakePlayerName] = false,
            [CrossPromoMenuEnabled] = false,
            [ForcedUseJokerEnabled] = false,
            [MomentumEventFeatureEnabled] = false,
        };
}
