using Orindel.Games.Canasta.Rules;
using Orindel.Games.Canasta.Rules.Config;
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

namespace Orindel.Games.Canasta.Rules.Design;

/// <summary>
/// Canasta's tables: the tutorial for two or four, and a ladder for two players and one for two teams of partners,
/// each with a twin at the lower commission that the client picks when its flag is on. Partners are one side, and
/// each of them takes the side's reward.
/// </summary>
internal static class CanastaTables
{
    /// <summary>A won match at the first table typically scores this: a deal with a few canastas and the going out.</summary>
    public const int TypicalWin = 1_500;

    private const float Commission = 0.1f;
    private const float LowCommission = 0.05f;
    public static readonly IReadOnlyList<int> SeatCounts = [2, 4];

    public static TableGroupDefinition<CanastaTableDefinition>[] Groups() =>
        [
            Tutorial(),
            .. SeatCounts.Select(players => Ladder(players, Commission)),
            .. SeatCounts.Select(players => Ladder(players, LowCommission, CanastaConfigIds.LowCommissionSuffix)),
            TournamentTables.For(Ladder(SeatCounts[0], Commission)),
        ];

    private static TableGroupDefinition<CanastaTableDefinition> Tutorial() =>
        TutorialTables.For<CanastaTableDefinition>(TicketData(SeatCounts[0]), places: SeatCounts[^1], rounds: 1);

    private static TableGroupDefinition<CanastaTableDefinition> Ladder(
        int players,
        float commission,
        string suffix = ""
    ) =>
        new()
        {
            TableGroupId = TableGroupIds.For(TableGroupCategoryIds.FixedEntry, players, suffix),
            TableGroupCategoryId = TableGroupCategoryIds.FixedEntry,
            GroupTicketData = TicketData(players),
            Tables =
            [
                .. TableLadder.Rungs.Select(rung =>
                {
                    var table = rung.Table<CanastaTableDefinition>(Sides(players), commission, TypicalWin);
                    table.FixedEntry = new() { WinBonus = 1 };
                    table.TableTicketData[NumberOfRoundsKey] = $"{Rounds(rung)}";
                    return table;
                }),
            ],
        };

    private static int Sides(int players) => players == 4 ? 2 : players;

    /// <summary>The higher the stakes, the less one deal should decide.</summary>
    private static int Rounds(TableLadder.Rung rung) =>
        rung.Number switch
        {
            <= 2 => 1,
            <= 6 => 2,
            _ => 3,
        };

    private static Dictionary<string, string> TicketData(int players)
    {
        var data = new Dictionary<string, string>
        {
            [NumberOfPlayersKey] = $"{players}",
            [AccountingModeKey] = CanastaAccountingMode.FixedEntry,
            [RulesetKey] = CanastaRuleSet.Classic,
        };
        if (players == 4)
            data[NumberOfTeamsKey] = $"{Sides(players)}";
        return data;
    }
}

internal sealed class CanastaDesign()
    : StandardDesign<CanastaConfig>(GameId.Canasta, config => config.CanastaTableGroups.Value = CanastaTables.Groups()),
        IGameDesign
{
    public override int TypicalWinningScore => CanastaTables.TypicalWin;

    /// <summary>
    /// The lobby lets the player choose between two players and two teams, and a newcomer's first match is the
    /// interactive tutorial for either.
    /// </summary>
    public IReadOnlyDictionary<string, bool> FeatureFlags { get; } =
        new Dictionary<string, bool>
        {
            [FlagNames.PlayerCountTableSelectionEnabled] = true,
            [FlagNames.Ftue] = true,
            [FlagNames.Ftue1X1Enabled] = true,
            [FlagNames.Ftue2X2Enabled] = true,
        };

    /// <summary>The tutorial seats two, or four where the player asks for the team game.</summary>
    public IReadOnlyList<int> PlayerCounts(ITableGroupDefinition group, TableDefinition table) =>
        group.TableGroupCategoryId == TableGroupCategoryIds.Tutorial ? CanastaTables.SeatCounts : [];
}
