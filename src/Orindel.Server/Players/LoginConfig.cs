using Orindel.Server.GameDesign;
using Orindel.Shared.Configuration;
using Orindel.Shared.Shop;

namespace Orindel.Server.Players;

/// <summary>
/// The feature flags and parameters that "Login" sends: those that all games share, then the game design's own. A design
/// switches off a shared feature whose checks its game's main chart does not run, so that a feature is on only in a game
/// whose main chart runs its checks, or that shows the player what the feature brings another way.
/// </summary>
internal static class LoginConfig
{
    private static readonly string[] SwitchedOn =
    [
        FlagNames.AvatarFramesEnabled,
        FlagNames.BrazeV2Enabled,
        FlagNames.CardStyleSelectionPopupEnabled,
        FlagNames.ClubsActivityFeedEnabled,
        FlagNames.ClubsEnabled,
        FlagNames.ClubsMissionEnabled,
        FlagNames.CrossPromoMenuEnabled,
        FlagNames.DeckModernEnlargedFourColorsEnabled,
        FlagNames.DeckModernEnlargedTwoColorsEnabled,
        FlagNames.DeckNumbersSimplifiedFourColorsEnabled,
        FlagNames.EnableVideoAdsDailyWheel,
        FlagNames.EnableVideoAdsFreeChips,
        FlagNames.EventFeatureEnabled,
        FlagNames.EventFeatureTriviaEnabled,
        FlagNames.CommunityEventEnabled,
        FlagNames.ForcedUseJokerEnabled,
        FlagNames.LeagueRankProgressPopupEnabled,
        FlagNames.MissionsEnabled,
        FlagNames.MomentumEventFeatureEnabled,
        FlagNames.PlayerCountTableSelectionEnabled,
        FlagNames.StickerCollectionEnabled,
        FlagNames.TableModifiersEnabled,
        FlagNames.TournamentsEnabled,
        FlagNames.VipSystemEnabled,
    ];

    /// <summary>Features that this server does not run, though some games have them on by default.</summary>
    private static readonly string[] SwitchedOff = [];

    private static readonly (string GroupId, string Flag)[] ScalingSwitches =
    [
        (EcoScalingIds.VipScalingGroupId, FlagNames.VipSystemEnabled),
        (EcoScalingIds.LevelScalingGroupId, FlagNames.LevelScaling),
    ];

    /// <summary>The scaling groups that a client with these flags leaves out of what it shows.</summary>
    public static string[] IgnoredScalingGroups { get; } =
    [.. ScalingSwitches.Where(group => !SwitchedOn.Contains(group.Flag)).Select(group => group.GroupId)];

    /// <summary>Whether a game's players get the flag on, so that what it allows may start.</summary>
    public static bool IsOn(IGameDesign design, string flag) => Create(design).GetValueOrDefault(flag) is true;

    public static Dictionary<string, object> Create(IGameDesign design)
    {
        // A client takes a parameter only if it is a double.
        var config = new Dictionary<string, object>
        {
            ["fp_PostGameTableSuggestion"] = 2.0,
            ["fp_TableSuggestionLevel"] = 10.0,
        };
        foreach (var flag in SwitchedOn)
            config[flag] = true;
        foreach (var flag in SwitchedOff)
            config[flag] = false;
        foreach (var (flag, isOn) in design.FeatureFlags)
            config[flag] = isOn;
        return config;
    }
}
