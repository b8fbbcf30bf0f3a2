using Orindel.Games.Tarot.Rules;
using Orindel.Games.Tarot.Rules.Config;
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

namespace Orindel.Games.Tarot.Rules.Design;

/// <summary>Tarot's tables: the tutorial for four or five, and a ladder for three, four and five players.</summary>
internal static class TarotTables
{
    /// <summary>A won match at the first table typically scores this: a taker's deals against the defence.</summary>
    public const int TypicalWin = 200;

    private const float Commission = 0.1f;
    public static readonly IReadOnlyList<int> SeatCounts = [3, 4, 5];

    /// <summary>The tutorial's usual table is four; the player may ask for five.</summary>
    public static readonly IReadOnlyList<int> TutorialSeats = [4, 5];

    public static TableGroupDefinition<TarotTableDefinition>[] Groups() =>
        [Tutorial(), .. SeatCounts.Select(Ladder), TournamentTables.For(Ladder(SeatCounts[0]))];

    private static TableGroupDefinition<TarotTableDefinition> Tutorial() =>
        TutorialTables.For<TarotTableDefinition>(TicketData(TutorialSeats[0]), places: 5, rounds: 1);

    /// <summary>Every seat deals once a match.</summary>
    private static TableGroupDefinition<TarotTableDefinition> Ladder(int players) =>
        new()
        {
            TableGroupId = TableGroupIds.For(TableGroupCategoryIds.FixedEntry, players),
            TableGroupCategoryId = TableGroupCategoryIds.FixedEntry,
            GroupTicketData = TicketData(players),
            Tables =
            [
                .. TableLadder.Rungs.Select(rung =>
                {
                    var table = rung.Table<TarotTableDefinition>(players, Commission, TypicalWin);
                    table.FixedEntry = new() { WinBonus = 1, LeaguePointDisplay = table.LeaguePointFactor };
                    table.TableTicketData[NumberOfRoundsKey] = $"{players}";
                    return table;
                }),
            ],
        };

    private static Dictionary<string, string> TicketData(int players) =>
        new()
        {
            [NumberOfPlayersKey] = $"{players}",
            [AccountingModeKey] = TarotAccountingMode.FixedEntry,
            [RulesetKey] = TarotRuleSet.Classic,
        };
}

internal sealed class TarotDesign()
    : StandardDesign<TarotConfig>(GameId.Tarot, config => config.TarotTableGroups.Value = TarotTables.Groups()),
        IGameDesign
{
    public override int TypicalWinningScore => TarotTables.TypicalWin;

    /// <summary>
    /// A new player's first match is the interactive tutorial, then the gentle first games. Tournaments stay off, as
    /// the lobby never asks for their results: one that ended while the player was away would never be settled.
    /// </summary>
    public IReadOnlyDictionary<string, bool> FeatureFlags { get; } =
        new Dictionary<string, bool>
        {
            [FlagNames.Ftue] = true,
            [FlagNames.ExtendedFtue] = true,
            [FlagNames.TournamentsEnabled] = false,
        };

    public IReadOnlyList<int> PlayerCounts(ITableGroupDefinition group, TableDefinition table) =>
        group.TableGroupCategoryId == TableGroupCategoryIds.Tutorial ? TarotTables.TutorialSeats : [];
}
