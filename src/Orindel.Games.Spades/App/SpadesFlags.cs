/*
 * Holds the flag values that Spades starts with, which SpadesGame hands to its GameApp. The table
 * is built once, when the class is first used, and the same instance is given to each reader.
 * Rate-me, Facebook and the app theme start switched on; the other entries start off. With these
 * values the skill question and the preferred team count question of the onboarding are not asked.
 */
using Orindel.Frontend.Config.Flags;
using static Orindel.Frontend.Config.Flags.FeatureFlag;

namespace Orindel.Games.Spades.App;

/// <summary>Spades' flags until the login says otherwise, beside those that every game has. A flag that is not here
/// reads false, and the backend cannot switch it on.</summary>
internal static class SpadesFlags
{
    /// <summary>
    /// Entries are set through the indexer, so a flag listed twice raises no error and the later
    /// value wins. Ftue and ExtendedFtue are separate switches: the profile service reads
    /// ExtendedFtue by itself, while the onboarding chart writes both into the first game's ticket.
    /// </summary>
    public static IReadOnlyDictionary<FeatureFlag, bool> Defaults { get; } =
        new Dictionary<FeatureFlag, bool>
        {
            [EditProfileOnStartEnabled] = false,
            [SkillSelectionPopupEnabled] = false,
            [PlayerCountTableSelectionEnabled] = false,
            [EnableRateMeFlow] = true,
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
            [LeagueRankProgressPopupEnabled] = false,
            [EventFeatureEnabled] = false,
            [EventFeatureTriviaEnabled] = false,
            [TableModifiersEnabled] = false,
            [PurchaseRestoreEnabled] = false,
            [Ftue] = false,
            [ExtendedFtue] = false,
            [FtueMissionEnabled] = false,
            [TableClickOnboarding] = false,
            [PreferredTeamCountEnabled] = false,
            [TermsAndConditionsPopupEnabled] = false,
            [TermsAndConditionsPopupAfterLoginEnabled] = false,
            [LevelScaling] = false,
            [LoginSetFakePlayerName] = false,
            [CrossPromoMenuEnabled] = false,
            [ForcedUseJokerEnabled] = false,
            [AutoOpenDailyWheelEnabled] = false,
            [MomentumEventFeatureEnabled] = false,
            [InstantPlayNextEnabled] = false,
        };
}
