using Orindel.Games.Rummy.Rules;
using Orindel.Server.GameDesign.Progression;
using Orindel.Server.GameDesign.Tables;
using Orindel.Server.GameDesign.Tournaments;
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Matchmaking;
using static Orindel.Server.GameDesign.Amounts;
using static Orindel.Shared.Matchmaking.Tickets.TicketDataConstants;

namespace Orindel.Games.Rummy.Rules.Design;

/// <summary>The tables of both rummy games: the tutorial, and the ladder for two and for three players.</summary>
internal static class RummyTables
{
    /// <summary>A won match at the first table typically scores this: the cards left in the other hands.</summary>
    public const int TypicalWin = 100;

    private const float Commission = 0.1f;
    private const float LowCommission = 0.05f;
    private const int TutorialPlayers = 3;

    /// <summary>What only a rummy table shows: the best sort, and going out in one move.</summary>
    public static IReadOnlyDictionary<string, bool> Flags { get; } =
        new Dictionary<string, bool> { [FlagNames.BestSortEnabled] = true, [FlagNames.GoingOutEnabled] = true };

    public static TableGroupDefinition<T>[] Groups<T>()
        where T : TableDefinition, new() =>
        [
            Tutorial<T>(),
            Ladder<T>(players: 2, Commission),
            Ladder<T>(players: 3, Commission),
            Ladder<T>(players: 2, LowCommission, RummyTableGroups.LowCommission),
            Ladder<T>(players: 3, LowCommission, RummyTableGroups.LowCommission),
            TournamentTables.For(Ladder<T>(players: 2, Commission)),
        ];

    private static TableGroupDefinition<T> Tutorial<T>()
        where T : TableDefinition, new() =>
        TutorialTables.For<T>(Seats(TutorialPlayers), places: TutorialPlayers, rounds: 1);

    private static TableGroupDefinition<T> Ladder<T>(int players, float commission, string idSuffix = "")
        where T : TableDefinition, new() =>
        new()
        {
            TableGroupId = TableGroupIds.For(TableGroupCategoryIds.FixedEntry, players, idSuffix),
            TableGroupCategoryId = TableGroupCategoryIds.FixedEntry,
            GroupTicketData = Seats(players),
            Tables =
            [
                .. TableLadder.Rungs.Select(rung =>
                {
                    var table = rung.Table<T>(players, commission, TypicalWin);
                    table.TableTicketData[NumberOfRoundsKey] = $"{Rounds(rung)}";
                    return table;
                }),
            ],
        };

    private static Dictionary<string, string> Seats(int players) =>
        new() { [NumberOfPlayersKey] = $"{players}", [AccountingModeKey] = RommeAccountingMode.FixedEntry };

    /// <summary>The higher the stakes, the less one deal should decide.</summary>
    private static int Rounds(TableLadder.Rung rung) =>
        rung.Number switch
        {
            <= 2 => 1,
            <= 6 => 2,
            _ => 3,
        };
}
