using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Config;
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

namespace Orindel.Games.MauMau.Rules.Design;

/// <summary>
/// Mau Mau's tables: the two-seat tutorial, and a ladder for three and one for four. The rule set is the player's
/// choice, and players sit together only under the same one.
/// </summary>
internal static class MauMauTables
{
    /// <summary>A won match at the first table typically scores this: the penalty points the last is left with.</summary>
    public const int TypicalWin = 100;

    public const string FixedEntry3 = "FixedEntry_3";
    public const string FixedEntry4 = "FixedEntry_4";
    private const float Commission = 0.1f;

    /// <summary>
    /// The main chart runs no event checks, so no event runs, nor its trivia. It has clubs, whose onboarding its home
    /// screen offers; the club points of a match show among its rewards at its end, and only the lobby's fly-in of them
    /// is missing. The rank progress popup stays off: it prints a match's score times the table's bonus, and the league
    /// counts a seat's lead over the last instead.
    /// </summary>
    public static IReadOnlyDictionary<string, bool> Flags { get; } =
        new Dictionary<string, bool>
        {
            [FlagNames.EventFeatureEnabled] = false,
            [FlagNames.CommunityEventEnabled] = false,
            [FlagNames.MomentumEventFeatureEnabled] = false,
            [FlagNames.EventFeatureTriviaEnabled] = false,
            [FlagNames.LeagueRankProgressPopupEnabled] = false,
        };

    public static TableGroupDefinition<MauMauTableDefinition>[] Groups() =>
        [
            Tutorial(),
            Ladder(FixedEntry3, players: 3),
            Ladder(FixedEntry4, players: 4),
            TournamentTables.For(Ladder(FixedEntry3, players: 3)),
        ];

    private static TableGroupDefinition<MauMauTableDefinition> Tutorial() =>
        TutorialTables.For<MauMauTableDefinition>(TicketData(2), places: 2, rounds: 1);

    private static TableGroupDefinition<MauMauTableDefinition> Ladder(string groupId, int players) =>
        new()
        {
            TableGroupId = groupId,
            TableGroupCategoryId = TableGroupCategoryIds.FixedEntry,
            GroupTicketData = TicketData(players),
            Tables =
            [
                .. TableLadder.Rungs.Select(rung =>
                {
                    var table = rung.Table<MauMauTableDefinition>(players, Commission, TypicalWin);
                    // Each player deals once at the lower tables, twice higher up.
                    table.TableTicketData[NumberOfRoundsKey] = $"{(rung.Number <= 6 ? players : 2 * players)}";
                    return table;
                }),
            ],
        };

    private static Dictionary<string, string> TicketData(int players) =>
        new() { [NumberOfPlayersKey] = $"{players}", [AccountingModeKey] = MauMauAccountingMode.FixedEntry };
}

internal sealed class MauMauDesign()
    : StandardDesign<MauMauConfig>(GameId.MauMau, config => config.MauMauTableGroups.Value = MauMauTables.Groups()),
        IGameDesign
{
    public override int TypicalWinningScore => MauMauTables.TypicalWin;

    /// <summary>Mau Mau scores the cards left in hand as penalties, so a winner's 0 counts what the others hold beyond it.</summary>
    int IGameDesign.LeagueMatchPoints(IReadOnlyList<int> scores, int seat) =>
        Shared.Features.Leagues.LeagueMatchPoints.AboveLowest(scores, seat);

    IReadOnlyDictionary<string, bool> IGameDesign.FeatureFlags => MauMauTables.Flags;
}
