/*
 * Lists the switchable features, each tied by its attribute to the key that the login's
 * configuration uses. FeatureFlags reads these attributes by reflection, so each member needs one,
 * and its key must be unique. FeatureFlagsService takes a login value only for flags in the
 * running game's defaults, so a new flag must also be listed in FeatureFlagConfig or the game's
 * own flags before the backend can switch it. A flag missing there reads as false unless a
 * developer override or a test mock sets it.
 */
using Orindel.Shared.Configuration;

namespace Orindel.Frontend.Config.Flags;

public enum FeatureFlag
{
    /// <summary>
    /// The login's value arrives too late for that read, so an override or the game's default
    /// decides. The shared default is off.
    /// </summary>
    [FeatureFlag("ff_UseAnonymousSignIn", "Guests sign in anonymously; read before the login")]
    UseAnonymousSignIn,

    /// <summary>
    /// Off in the shared defaults, which a game's own flags can replace.
    /// </summary>
    [FeatureFlag("ff_HumanPlayerCountDebugPopupEnabled", "Debug popup of the human player count during matchmaking")]
    HumanPlayerCountDebugPopupEnabled,

    /// <summary>
    /// On in the shared defaults. The key lacks the member's "Is" and "Enabled", so search for both
    /// spellings.
    /// </summary>
    [FeatureFlag("ff_Onboarding", "The tutorial and the easy first games")]
    IsOnboardingEnabled,

    [FeatureFlag("ff_EditProfileOnStartEnabled", "Edit the profile before the first game")]
    EditProfileOnStartEnabled,

    [FeatureFlag("ff_SkillSelectionPopupEnabled", "Ask new players how experienced they are")]
    SkillSelectionPopupEnabled,

    [FeatureFlag(FlagNames.PlayerCountTableSelectionEnabled, "Choose the player count on the home screen")]
    PlayerCountTableSelectionEnabled,

    [FeatureFlag("ff_EnableRateMeFlow", "Ask for an app rating")]
    EnableRateMeFlow,

    [FeatureFlag(FlagNames.EnableVideoAdsDailyWheel, "Rewarded video on the daily spin wheel")]
    VideoAdsDailyWheel,

    [FeatureFlag(FlagNames.EnableVideoAdsFreeChips, "Rewarded video for free chips")]
    VideoAdsFreeChips,

    [FeatureFlag(FlagNames.TournamentsEnabled, "Tournaments")]
    TournamentsEnabled,

    /// <summary>
    /// Not enough alone: AgeVerificationService also wants a player of level 5 or lower who has not
    /// passed yet.
    /// </summary>
    [FeatureFlag("ff_AgeCheckEnabled", "The age gate")]
    AgeCheckEnabled,

    [FeatureFlag(FlagNames.VipSystemEnabled, "VIP ranks")]
    VipSystemEnabled,

    [FeatureFlag("ff_HideVipSystemNonPayers", "Hide VIP ranks from players without VIP points")]
    HideVipSystemNonPayers,

    [FeatureFlag("ff_FacebookEnabled", "The social-network sign-in button")]
    FacebookEnabled,

    [FeatureFlag(FlagNames.StickerCollectionEnabled, "Sticker albums")]
    StickerCollectionEnabled,

    [FeatureFlag(FlagNames.ClubsEnabled, "Clubs")]
    ClubsEnabled,

    /// <summary>
    /// On in the shared defaults, so the login must send false to turn it off in a game that
    /// doesn't set it itself.
    /// </summary>
    [FeatureFlag("ff_ClubsLeaguesLeaderboardListenersEnabled", "Club leagues listen to single leaderboard entries")]
    ClubsLeaguesLeaderboardListenersEnabled,

    [FeatureFlag("ff_ClubsActivityFeedEnabled", "Club activity feed")]
    ClubsActivityFeedEnabled,

    [FeatureFlag("ff_ClubsMissionEnabled", "Club missions")]
    ClubsMissionEnabled,

    [FeatureFlag("ff_AppThemeEnabled", "App themes")]
    AppThemeEnabled,

    [FeatureFlag(FlagNames.MissionsEnabled, "Missions")]
    MissionsEnabled,

    /// <summary>
    /// Independent of the second integration's flag: the two have separate keys, and either, both
    /// or neither can be on.
    /// </summary>
    [FeatureFlag("ff_BrazeEnabled", "First CRM integration")]
    BrazeEnabled,

    [FeatureFlag(FlagNames.BrazeV2Enabled, "Second CRM SDK integration")]
    BrazeV2Enabled,

    [FeatureFlag(FlagNames.LeagueRankProgressPopupEnabled, "League rank progress popup after a match")]
    LeagueRankProgressPopupEnabled,

    [FeatureFlag(FlagNames.EventFeatureEnabled, "Live events")]
    EventFeatureEnabled,

    [FeatureFlag(FlagNames.EventFeatureTriviaEnabled, "Event trivia")]
    EventFeatureTriviaEnabled,

    [FeatureFlag(FlagNames.TableModifiersEnabled, "Timed table modifiers")]
    TableModifiersEnabled,

    [FeatureFlag("ff_PurchaseRestoreEnabled", "Restoring store purchases")]
    PurchaseRestoreEnabled,

    /// <summary>
    /// Looked up separately from IsOnboardingEnabled and ExtendedFtue; the flag service lets none
    /// of them imply another.
    /// </summary>
    [FeatureFlag("ff_Ftue", "The interactive tutorial for new players")]
    Ftue,

    [FeatureFlag("ff_ExtendedFtue", "The easy-to-win first bot games for new players")]
    ExtendedFtue,

    /// <summary>
    /// While this is off, FtueMissionService reports no mission in progress and grants no reward,
    /// even if the player holds the marker item.
    /// </summary>
    [FeatureFlag("ff_FtueMissionEnabled", "The first-time mission")]
    FtueMissionEnabled,

    [FeatureFlag("ff_TableClickOnboarding", "The table-click onboarding of the home screen")]
    TableClickOnboarding,

    /// <summary>
    /// The question guard in BaseOnboardingStateChart looks only at the stored player count, so a
    /// chart that honours this flag has to check it as well.
    /// </summary>
    [FeatureFlag("ff_PreferredPlayerCountEnabled", "The preferred player count popup")]
    PreferredPlayerCountEnabled,

    [FeatureFlag("ff_PreferredTeamCountEnabled", "The preferred team count popup (Spades)")]
    PreferredTeamCountEnabled,

    [FeatureFlag(FlagNames.AvatarFramesEnabled, "Avatar frames")]
    AvatarFramesEnabled,

    /// <summary>
    /// As with anonymous sign-in, the value used is the one from before the login, not the one that
    /// the login brings.
    /// </summary>
    [FeatureFlag("ff_TermsAndConditionsPopupEnabled", "Terms popup while signing in; read before the login")]
    TermsAndConditionsPopupEnabled,

    /// <summary>
    /// Read by TermsAndConditionsAfterLoginService, which also requires level 2 and no earlier
    /// confirmation.
    /// </summary>
    [FeatureFlag("ff_TermsAndConditionsPopupAfterLoginEnabled", "Terms popup after the login")]
    TermsAndConditionsPopupAfterLoginEnabled,

    [FeatureFlag("ff_LowCommissionTableGroup", "Low-commission table groups")]
    LowCommissionTableGroup,

    /// <summary>
    /// Separate from ClassicRuleset, so turning one on does not turn the other off.
    /// </summary>
    [FeatureFlag("ff_CasualRuleset", "The casual rummy rule set")]
    CasualRuleset,

    [FeatureFlag("ff_ClassicRuleset", "The classic rummy rule set")]
    ClassicRuleset,

    [FeatureFlag(FlagNames.LevelScaling, "Free chips and spin-wheel rewards scale with the player level")]
    LevelScaling,

    [FeatureFlag("ff_LoginSetFakePlayerName", "Generated names in place of guest names")]
    LoginSetFakePlayerName,

    [FeatureFlag(FlagNames.CrossPromoMenuEnabled, "Menu of our other games")]
    CrossPromoMenuEnabled,

    [FeatureFlag("ff_ForcedUseJokerEnabled", "Sticker jokers must be used")]
    ForcedUseJokerEnabled,

    [FeatureFlag("ff_AutoOpenDailyWheelEnabled", "Open the daily wheel on the home screen")]
    AutoOpenDailyWheelEnabled,

    [FeatureFlag(FlagNames.MomentumEventFeatureEnabled, "Momentum events")]
    MomentumEventFeatureEnabled,

    /// <summary>
    /// The key says "Id" where the member says "Is". The login is matched by the key alone, so
    /// renaming the member is harmless to it, while changing the key loses the backend's value. Off
    /// in the shared defaults.
    /// </summary>
    [FeatureFlag("ff_LeaguesIdNewEconomyEnabled", "Moves the player to another leagues leaderboard")]
    LeaguesIsNewEconomyEnabled,

    [FeatureFlag(FlagNames.CardStyleSelectionPopupEnabled, "Card style selection popup in the rummy onboarding")]
    CardStyleSelectionPopupEnabled,

    [FeatureFlag("ff_LatencyMeasurementEnabled", "Latency measurement at the rummy round result")]
    LatencyMeasurementEnabled,

    [FeatureFlag(FlagNames.BestSortEnabled, "US rummy best sort")]
    BestSortEnabled,

    [FeatureFlag(FlagNames.GoingOutEnabled, "US rummy going out")]
    GoingOutEnabled,

    /// <summary>
    /// The three deck options share a description, so only their keys tell them apart. Each is
    /// switched on its own.
    /// </summary>
    [FeatureFlag(FlagNames.DeckNumbersSimplifiedFourColorsEnabled, "Deck style option")]
    DeckNumbersSimplifiedFourColorsEnabled,

    [FeatureFlag(FlagNames.DeckModernEnlargedTwoColorsEnabled, "Deck style option")]
    DeckModernEnlargedTwoColorsEnabled,

    [FeatureFlag(FlagNames.DeckModernEnlargedFourColorsEnabled, "Deck style option")]
    DeckModernEnlargedFourColorsEnabled,

    [FeatureFlag("ff_EasyGame0Enabled", "US rummy: ask for an easy first game")]
    EasyGame0Enabled,

    [FeatureFlag("ff_DealsClarityEnabled", "Alternative presentation of deals")]
    DealsClarityEnabled,

    [FeatureFlag(FlagNames.CommunityEventEnabled, "Community events, in which all players work together")]
    CommunityEventEnabled,

    [FeatureFlag("ff_DefaultGameMode1x1", "Canasta: two players instead of four by default")]
    DefaultGameMode1X1,

    /// <summary>
    /// Separate from the team mode's flag, so both tutorials can be on at once.
    /// </summary>
    [FeatureFlag(FlagNames.Ftue1X1Enabled, "Canasta tutorial in the two-player mode")]
    Ftue1X1Enabled,

    [FeatureFlag(FlagNames.Ftue2X2Enabled, "Canasta tutorial in the team mode")]
    Ftue2X2Enabled,

    [FeatureFlag("ff_RoundEndDisplayFullCalculation", "Skat round result with the full calculation")]
    RoundEndDisplayFullCalculation,

    [FeatureFlag("ff_InstantPlayNextEnabled", "Spades: match again at once after a game")]
    InstantPlayNextEnabled,
}
