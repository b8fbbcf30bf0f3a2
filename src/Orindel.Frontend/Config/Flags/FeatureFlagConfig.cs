using Orindel.Shared.Games;
using static Orindel.Frontend.Config.Flags.FeatureFlag;

namespace Orindel.Frontend.Config.Flags;

/// <summary>What each game's flags are until the login says otherwise.</summary>
public static class FeatureFlagConfig
{
    private static readonly Dictionary<FeatureFlag, bool> DefaultConfig = new()
    {
        [UseAnonymousSignIn] = false,
        [HumanPlayerCountDebugPopupEnabled] = false,
        [IsOnboardingEnabled] = true,
        [LeaguesIsNewEconomyEnabled] = false,
        [ClubsLeaguesLeaderboardListenersEnabled] = true,
    };

    private static readonly GameId[] Columns =
    [
        GameId.Skat,
        GameId.MauMau,
        GameId.Tarot,
        GameId.Romme,
        GameId.Canasta,
        GameId.VivurOv,
        GameId.Spades,
        GameId.Backgammon,
    ];

    // A dash means that the game lacks the flag: it reads false, and the backend cannot switch it on.
    // csharpier-ignore
    private static readonly Dictionary<FeatureFlag, string> Config = new()
    {
        //                                            skt  maum tarm romm canm urom spdm bgmm
        [EditProfileOnStartEnabled] =                " -    -    -    -    -    -   off   - ",
        [SkillSelectionPopupEnabled] =               " -    -    -    -    -    -   off  off",
        [PlayerCountTableSelectionEnabled] =         "off  off  on   off  off  off  off  off",
        [EnableRateMeFlow] =                         "on   on   on   on   off  on   on   off",
        [VideoAdsDailyWheel] =                       "off  off  off  off  off  off  off  off",
        [VideoAdsFreeChips] =                        "off  off  off  off  off  off  off  off",
        [TournamentsEnabled] =                       "on   off  off  on   off  off  off  off",
        [AgeCheckEnabled] =                          "off  off  off  off  off  off  off  off",
        [VipSystemEnabled] =                         "on   on   off  on   off  off  off  off",
        [HideVipSystemNonPayers] =                   "off  off  off  off  off  off  off  off",
        [FacebookEnabled] =                          "on   on   on   on   on   on   on   off",
        [StickerCollectionEnabled] =                 "on   off  on   on   off  on   off  off",
        [ClubsEnabled] =                             "off  off  off  off  off  off  off  off",
        [ClubsActivityFeedEnabled] =                 "off  off  off  off  off  off  off  off",
        [ClubsMissionEnabled] =                      "off  off  off  off  off  off  off  off",
        [AppThemeEnabled] =                          "on   on   on   on   on   on   on   on ",
        [MissionsEnabled] =                          "on   off  on   on   off  on   off  off",
        [BrazeEnabled] =                             "off  off  off  on   off  off  off  off",
        [BrazeV2Enabled] =                           "off  off  off  off  off  off  off  off",
        [LeagueRankProgressPopupEnabled] =           "off  off  off  on   on   on   off  off",
        [EventFeatureEnabled] =                      "on   off  on   on   on   off  off  off",
        [EventFeatureTriviaEnabled] =                "off  off  off  on   off  on   off  off",
        [TableModifiersEnabled] =                    "on   off  on   on   off  off  off  off",
        [PurchaseRestoreEnabled] =                   "on   on   on   on   on   on   off  off",
        [Ftue] =                                     " -    -   off  on   off  on   off  off",
        [ExtendedFtue] =                             " -    -   off  on   off  on   off  off",
        [FtueMissionEnabled] =                       " -    -    -    -    -    -   off   - ",
        [TableClickOnboarding] =                     "off  off  off  off  off  off  off  off",
        [PreferredPlayerCountEnabled] =              " -    -    -    -   off   -    -    - ",
        [PreferredTeamCountEnabled] =                " -    -    -    -    -    -   off   - ",
        [AvatarFramesEnabled] =                      "off  off  off  off  off  off   -    - ",
        [TermsAndConditionsPopupEnabled] =           "on   off  on   on   on   off  off  off",
        [TermsAndConditionsPopupAfterLoginEnabled] = "off  off  off  off  off  off  off  off",
        [LowCommissionTableGroup] =                  " -    -    -   off  off  off   -    - ",
        [CasualRuleset] =                            " -    -    -   off   -   off   -    - ",
        [ClassicRuleset] =                           " -    -    -   on    -   on    -    - ",
        [LevelScaling] =                             "off  off  off  off  off  off  off  off",
        [LoginSetFakePlayerName] =                   "off  off  off  off  off  off  off  off",
        [CrossPromoMenuEnabled] =                    "off  off  off  off  off  off  off  off",
        [ForcedUseJokerEnabled] =                    "off  off  off  off  off  off  off  off",
        [AutoOpenDailyWheelEnabled] =                " -    -    -    -    -    -   off   - ",
        [MomentumEventFeatureEnabled] =              "off  off  off  off  off  off  off  off",
        [CardStyleSelectionPopupEnabled] =           " -    -    -   off   -   off   -    - ",
        [LatencyMeasurementEnabled] =                " -    -    -   off   -   off   -    - ",
        [BestSortEnabled] =                          " -    -    -    -    -   off   -    - ",
        [GoingOutEnabled] =                          " -    -    -    -    -   off   -    - ",
        [DeckNumbersSimplifiedFourColorsEnabled] =   " -    -    -    -    -   off   -    - ",
        [DeckModernEnlargedTwoColorsEnabled] =       " -    -    -    -    -   off   -    - ",
        [DeckModernEnlargedFourColorsEnabled] =      " -    -    -    -    -   off   -    - ",
        [EasyGame0Enabled] =                         " -    -    -    -    -   off   -    - ",
        [DealsClarityEnabled] =                      " -    -    -   off   -    -    -    - ",
        [CommunityEventEnabled] =                    " -    -    -   on    -    -    -    - ",
        [DefaultGameMode1X1] =                       " -    -    -    -   off   -    -    - ",
        [Ftue1X1Enabled] =                           " -    -    -    -   off   -    -    - ",
        [Ftue2X2Enabled] =                           " -    -    -    -   off   -    -    - ",
        [RoundEndDisplayFullCalculation] =           "off   -    -    -    -    -    -    - ",
        [InstantPlayNextEnabled] =                   " -    -    -    -    -    -   off   - ",
    };

    /// <summary>A new map on every call; empty for the game picker.</summary>
    public static Dictionary<FeatureFlag, bool> GetGameConfig(GameId game)
    {
        var column = Array.IndexOf(Columns, game);
        if (column < 0)
            return [];

        var flags = new Dictionary<FeatureFlag, bool>(DefaultConfig);
        foreach (var (flag, row) in Config)
        {
            if (row.Split(' ', StringSplitOptions.RemoveEmptyEntries)[column] is not "-" and var cell)
                flags[flag] = cell == "on";
        }

        return flags;
    }
}
