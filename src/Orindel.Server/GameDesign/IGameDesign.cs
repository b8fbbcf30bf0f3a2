using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Games;

namespace Orindel.Server.GameDesign;

/// <summary>
/// Everything that the server decides about one game's economy: what things cost and what they pay.
/// Each game has one, in <c>GameDesign/</c>, found by its type.
/// </summary>
public interface IGameDesign
{
    GameId Game { get; }

    /// <summary>The values that the client is served too.</summary>
    ISharedConfig Config { get; }

    /// <summary>Those values as the documents hold them.</summary>
    IReadOnlyList<ConfigVariant> Variants { get; }

    IReadOnlyList<OfferDefinition> Offers { get; }

    /// <summary>A new player's inventory.</summary>
    IReadOnlyList<ItemDefinition> StartingItems { get; }

    /// <summary>Entry i describes level i + 1.</summary>
    LevelDefinition[] Levels => Config.Levels;

    PackDefinition[] Packs => Config.Packs;

    ITableGroupDefinition? FindTableGroup(string? groupId) =>
        Config.TableGroups.FirstOrDefault(group => group.TableGroupId == groupId);

    TableDefinition? FindTable(string? groupId, string? tableId) =>
        FindTableGroup(groupId)?.GetTables().FirstOrDefault(table => table.TableId == tableId);

    PackDefinition? FindPack(string? packId) => Packs.FirstOrDefault(pack => pack.Id == packId);

    /// <summary>
    /// The game's own feature flags, over those that all games share; a feature's flag belongs here, and so does the
    /// switch that turns off a shared feature whose checks the game's lobby does not run.
    /// </summary>
    IReadOnlyDictionary<string, bool> FeatureFlags => new Dictionary<string, bool>();

    /// <summary>Whether the live events' tables are taken from this group: by default, a group of fixed entry.</summary>
    bool IsEventTableGroup(ITableGroupDefinition group) =>
        group.TableGroupCategoryId == Shared.Matchmaking.TableGroupCategoryIds.FixedEntry;

    /// <summary>Whether community events run beside the single-home events.</summary>
    bool HasCommunityEvents => false;

    /// <summary>Whether the calendar runs tandem events, which the game's app can show.</summary>
    bool HasTandemEvents => true;

    /// <summary>
    /// What a won match typically scores at the first table. The league's bots keep pace with it, and a table's first
    /// place lists it times the table's league point factor.
    /// </summary>
    int TypicalWinningScore { get; }

    /// <summary>
    /// The points that a seat's match counts in the league before the table's factor: its own final score. A game that
    /// counts otherwise switches off the rank progress popup, which prints the score times the factor.
    /// </summary>
    int LeagueMatchPoints(IReadOnlyList<int> scores, int seat) =>
        Shared.Features.Leagues.LeagueMatchPoints.OwnScore(scores, seat);

    /// <summary>The numbers of players that a ticket for this table may choose; none where the table fixes it.</summary>
    IReadOnlyList<int> PlayerCounts(ITableGroupDefinition group, TableDefinition table) => [];

    /// <summary>
    /// The numbers of teams that a ticket for this group may choose, the group's own first; none where the group fixes
    /// it.
    /// </summary>
    IReadOnlyList<int> TeamCounts(ITableGroupDefinition group) => [];
}
