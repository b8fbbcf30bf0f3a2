using Orindel.Games.Spades.Rules;
using Orindel.Games.Spades.Rules.Config;
using Orindel.Server.GameDesign;
using Orindel.Server.GameDesign.Progression;
using Orindel.Server.GameDesign.Tables;
using Orindel.Server.GameDesign.Tournaments;
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using static Orindel.Server.GameDesign.Amounts;
using static Orindel.Shared.Matchmaking.Tickets.TicketDataConstants;

namespace Orindel.Games.Spades.Rules.Design;

/// <summary>
/// Spades' tables: the tutorial, and a ladder each for two teams of partners and for four players alone. Partners
/// are one side of the table and each takes the side's reward, so a team table pays its places as two sides do.
/// </summary>
internal static class SpadesTables
{
    /// <summary>A won match at the first table typically scores this: a team's bids made over a match.</summary>
    public const int TypicalWin = 250;

    private const float Commission = 0.1f;
    private const int Players = 4;
    public const int Teams = 2;
    public const int Solo = 4;

    public static TableGroupDefinition<SpadesTableDefinition>[] Groups() =>
        [Tutorial(), Ladder(Teams), Ladder(Solo), TournamentTables.For(Ladder(Teams))];

    public static string GroupId(int teams) =>
        TableGroupIds.For(TableGroupCategoryIds.FixedEntry, Players, $"_{teams}");

    private static TableGroupDefinition<SpadesTableDefinition> Tutorial() =>
        TutorialTables.For<SpadesTableDefinition>(TicketData(Teams), places: Players, rounds: null);

    private static TableGroupDefinition<SpadesTableDefinition> Ladder(int teams) =>
        new()
        {
            TableGroupId = GroupId(teams),
            TableGroupCategoryId = TableGroupCategoryIds.FixedEntry,
            GroupTicketData = TicketData(teams),
            Tables =
            [
                .. TableLadder.Rungs.Select(rung =>
                {
                    var table = rung.Table<SpadesTableDefinition>(teams == Teams ? 2 : Players, Commission, TypicalWin);
                    table.FixedEntry = new();
                    return table;
                }),
            ],
        };

    private static Dictionary<string, string> TicketData(int teams) =>
        new()
        {
            [NumberOfPlayersKey] = $"{Players}",
            [NumberOfTeamsKey] = $"{teams}",
            [AccountingModeKey] = SpadesAccountingMode.FixedEntry,
            [RulesetKey] = SpadesRuleSet.Classic,
        };
}

internal sealed class SpadesDesign()
    : StandardDesign<SpadesConfig>(GameId.Spades, config => config.SpadesTableGroups.Value = SpadesTables.Groups()),
        IGameDesign
{
    public override int TypicalWinningScore => SpadesTables.TypicalWin;

    /// <summary>The ladders are one a mode; the tutorial seats partners or four alone, as the player chose.</summary>
    public IReadOnlyList<int> TeamCounts(ITableGroupDefinition group) =>
        group.TableGroupId == TableGroupIds.Tutorial ? [SpadesTables.Teams, SpadesTables.Solo] : [];

    /// <summary>
    /// The first-time flow with its questions. Spades always seats four, choosing partners or solo in its own tabs.
    /// Tournaments stay off, as the lobby never asks for their results: one that ended while the player was away would
    /// never be settled.
    /// </summary>
    public IReadOnlyDictionary<string, bool> FeatureFlags { get; } =
        new Dictionary<string, bool>
        {
            [FlagNames.Ftue] = true,
            [FlagNames.ExtendedFtue] = true,
            [FlagNames.SkillSelectionPopupEnabled] = true,
            [FlagNames.PreferredTeamCountEnabled] = true,
            // Off, as the game's own table has it: the last result's countdown then ends in the match end and its
            // rewards, where on it would seat the player at a new paid table unasked.
            [FlagNames.InstantPlayNextEnabled] = false,
            [FlagNames.FtueMissionEnabled] = true,
            [FlagNames.PlayerCountTableSelectionEnabled] = false,
            [FlagNames.TournamentsEnabled] = false,
        };
}
