using Orindel.Server.GameDesign;
using Orindel.Shared.Shop;

namespace Orindel.Server.Players;

/// <summary>
/// The feature flags and parameters that "Login" sends: those that all games share, then the game design's own, so that a
/// feature is on only in a game whose main chart runs its checks.
/// </summary>
internal static class LoginConfig
{
    private static readonly string[] SwitchedOn =
    [
        "ff_AvatarFramesEnabled",
        "ff_BrazeV2Enabled",
        "ff_CardStyleSelectionPopupEnabled",
        "ff_CrossPromoMenuEnabled",
        "ff_DeckModernEnlargedFourColorsEnabled",
        "ff_DeckModernEnlargedTwoColorsEnabled",
        "ff_DeckNumbersSimplifiedFourColorsEnabled",
        "ff_EnableVideoAdsDailyWheel",
        "ff_EnableVideoAdsFreeChips",
        "ff_PlayerCountTableSelectionEnabled",
        "ff_TableModifiersEnabled",
        "ff_VipSystemEnabled",
    ];

    /// <summary>Features that this server does not run, though some games have them on by default.</summary>
    private static readonly string[] SwitchedOff =
    [
        "ff_ClubsEnabled",
        "ff_CommunityEventEnabled",
        "ff_EventFeatureEnabled",
        "ff_LeagueRankProgressPopupEnabled",
        "ff_MissionsEnabled",
        "ff_MomentumEventFeatureEnabled",
        "ff_StickerCollectionEnabled",
        "ff_TournamentsEnabled",
    ];

    private static readonly (string GroupId, string Flag)[] ScalingSwitches =
    [
        (EcoScalingIds.VipScalingGroupId, "ff_VipSystemEnabled"),
        (EcoScalingIds.LevelScalingGroupId, "ff_LevelScaling"),
    ];

    /// <summary>The scaling groups that a client with these flags leaves out of what it shows.</summary>
    public static string[] IgnoredScalingGroups { get; } =
    [.. ScalingSwitches.Where(group => !SwitchedOn.Contains(group.Flag)).Select(group => group.GroupId)];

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
