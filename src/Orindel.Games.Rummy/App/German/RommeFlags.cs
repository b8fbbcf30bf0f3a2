/*
 * Supplies the starting values that RommeGame passes to its GameApp as Flags. Most keys also stand
 * in VivurOvFlags, but the values are chosen per game: tournaments, the VIP system, Braze, events,
 * table modifiers and the terms popup start switched on here and off there.
 */
using Orindel.Frontend.Config.Flags;
using static Orindel.Frontend.Config.Flags.FeatureFlag;

namespace Orindel.Games.Rummy.App.German;

/// <summary>German rummy's flags until the login says otherwise, beside those that every game has. A flag that is not here
/// reads false, and the backend cannot switch it on.</summary>
internal static class RommeFlags
{
    /// <summary>
    /// One dictionary, built once and exposed read-only. DealsClarityEnabled and
    /// CommunityEventEnabled are listed only for this game, while the deck, best sort, going out
    /// and easy game flags are listed only for the US one, so code shared by both games may read a
    /// flag that has no entry here. CommunityEventEnabled goes with the CommunityEvents option that
    /// RommeMainContextInstaller registers.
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
            [BrazeEnabled] = true,
            [BrazeV2Enabled] = false,
            [LeagueRankProgressPopupEnabled] = true,
            [EventFeatureEnabled] = true,
            [EventFeatureTriviaEnabled] = true,
            [TableModifiersEnabled] = true,
            [PurchaseRestoreEnabled] = true,
            [Ftue] = true,
            [ExtendedFtue] = true,
            [TableClickOnboarding] = false,
            [AvatarFramesEnabled] = false,
            [TermsAndConditionsPopupEnabled] = true,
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
            [DealsClarityEnabled] = false,
            [CommunityEventEnabled] = true,
        };
}
