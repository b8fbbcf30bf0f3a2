/*
 * Answers the shared frontend's questions about Canasta: which table group, player count, rule set
 * and deck to use, who gets the tutorial, and which avatars, regions, tips and prepared deals
 * exist. The classes are small overrides or implementations of shared types and do not call each
 * other. Several answers depend on feature flags, which are read anew at each call, so a changed
 * flag shows in the next answer.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Matchmaking.Tips;
using Orindel.Frontend.Profile.PlayerAvatars;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Profile.Regions;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Canasta.Rules;
using Orindel.Games.Canasta.Rules.Config;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Profile;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Games.Canasta.App;

/// <summary>A fixed-entry group for two players or two teams, of a lower commission when the flag says so.</summary>
public sealed class CanastaTableGroupProvider : ATableGroupProvider
{
    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    /// <summary>
    /// Only the fixed-entry category is turned into a group id by player count; another category's
    /// id comes back unchanged. The team count plays no part in the choice.
    /// </summary>
    public override string GetTableGroupIdByCategoryId(string categoryId, int playerCount, int teamCount) =>
        categoryId != TableGroupCategoryIds.FixedEntry ? categoryId
        : Flags.GetFlag(FeatureFlag.LowCommissionTableGroup)
            ? TableGroupIds.For(categoryId, playerCount, CanastaConfigIds.LowCommissionSuffix)
        : TableGroupIds.For(categoryId, playerCount);

    /// <summary>
    /// A bool's ToString gives "True" or "False" with a capital letter, and that is the text put in
    /// the ticket data.
    /// </summary>
    public override Dictionary<string, string> GetFeatureFlagsForTicketData() =>
        new() { [TicketDataConstants.ExtendedFtueKey] = Flags.GetFlag(FeatureFlag.ExtendedFtue).ToString() };
}

/// <summary>One rule set and one deck; the table seats four unless the two-player mode is the default.</summary>
public sealed class CanastaRuleSetService(IFeatureFlagsService flags) : ARuleSetService
{
    /// <summary>
    /// CanastaMainState loads its default cards by this name too, so the deck offered and the deck
    /// loaded stay the same.
    /// </summary>
    public const string Deck = "Simple";

    /// <summary>
    /// The category is ignored: with the flag on every category starts at 2 players, otherwise at
    /// 4.
    /// </summary>
    public override int GetDefaultPlayerCount(string tableGroupCategoryId) =>
        flags.GetFlag(FeatureFlag.DefaultGameMode1X1) ? 2 : 4;

    public override string GetDefaultRuleSetForTableGroupCategory(string tableGroupCategoryId) =>
        CanastaRuleSet.Classic;

    public override string GetRulesetByFeatureFlag() => CanastaRuleSet.Classic;

    public override string GetDefaultDeckForRuleSetByMarket(string ruleSet, string marketId) => Deck;

    public override List<string> GetAvailableDecksForRulesByMarket(string ruleSet, string marketId) => [Deck];

    /// <summary>
    /// Options are looked up in the rule set that GetRulesetByFeatureFlag names. When this returns
    /// false, value may be null, as the attribute tells callers.
    /// </summary>
    public override bool TryGetRulesetOption<T>(string rulesetOptionKey, [MaybeNullWhen(false)] out T value) =>
        CanastaRuleSet.TryGetRulesetOption(GetRulesetByFeatureFlag(), rulesetOptionKey, out value);
}

/// <summary>The tutorial is for those who say that they have never played.</summary>
public sealed class CanastaPlayerProfileService : PlayerProfileService
{
    [Inject]
    private IUserPrefsService Prefs { get; set; } = null!;

    /// <summary>
    /// The stored skill is read only if the base service allows the tutorial, and it must equal
    /// NoExperience; another answer turns the tutorial off.
    /// </summary>
    public override bool IsFtueEnabled() =>
        base.IsFtueEnabled() && Prefs.Remote.GetString(UserPrefsKeys.InitialSkill) == InitialSkillLevel.NoExperience;
}

public sealed class CanastaPlayerAvatars() : NumberedPlayerAvatars(male: 16, female: 17, diverse: 0);

public sealed class CanastaPlayerRegions : IPlayerRegionProvider
{
    /// <summary>
    /// The list is built once per instance, with NA ahead of the countries.
    /// </summary>
    public IReadOnlyList<string> International { get; } = [PlayerRegions.NA, .. PlayerRegions.Countries];

    public IReadOnlyList<string> GetRegionsByMarket(string market) => International;
}

/// <summary>Canasta's own tips among those of all games, as many as its key table names.</summary>
public sealed class CanastaMatchmakingTipsService(Stage stage)
    : MatchmakingBaseTipsService(
        stage,
        CanastaTipsSpecificKey,
        specificKeysCount: CanastaLocaKeys.GameTips.Count(CanastaTipsSpecificKey),
        allGamesKeysCount: CanastaLocaKeys.GameTips.Count("AllGames_")
    )
{
    /// <summary>
    /// It has to be a constant or static, since it is used in the base constructor's arguments,
    /// before the instance can be reached. The key table has 27 names with this part and 9 with
    /// "AllGames_".
    /// </summary>
    private const string CanastaTipsSpecificKey = "Canasta_";
}

/// <summary>The server's prepared deals, which the developer's player-count popup offers.</summary>
public sealed class CanastaFakeCardSetKeys : IFakeCardSetKeys
{
    public List<string> GetKeys() =>
        [
            "Set_1_4P_P0_RedThree",
            "Set_1_4P_P0_EmptyDrawPile",
            "Set_2_4P_P0_HandCanasta",
            "Set_2_4P_P0_HandCanastaWithBlackThreeMeld",
            "Set_2_4P_P1_HandCanasta",
            "Set_2_4P_P1_HandCanastaWithBlackThreeMeld",
            "Set_3_2P_P0_EveryMove",
            "Set_3_4P_P0_EveryMove",
        ];
}
