using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.Config;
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

namespace Orindel.Games.Backgammon.Rules.Design;

/// <summary>Backgammon's tables: the tutorial, the ladder, and the ladder of lower commission. All play one round.</summary>
internal static class BackgammonTables
{
    /// <summary>A won match at the first table typically scores this: a single game, or a gammon.</summary>
    public const int TypicalWin = 2;

    private const float Commission = 0.1f;
    private const float LowCommission = 0.05f;
    private const int Players = 2;

    public static TableGroupDefinition<BackgammonTableDefinition>[] Groups() =>
        [
            Tutorial(),
            Ladder(Commission, ""),
            Ladder(LowCommission, BackgammonConfigIds.LowCommissionSuffix),
            TournamentTables.For(Ladder(Commission, "")),
        ];

    private static TableGroupDefinition<BackgammonTableDefinition> Tutorial() =>
        TutorialTables.For<BackgammonTableDefinition>(TicketData(), places: Players, rounds: 1);

    private static TableGroupDefinition<BackgammonTableDefinition> Ladder(float commission, string idSuffix) =>
        new()
        {
            TableGroupId = TableGroupIds.For(TableGroupCategoryIds.FixedEntry, Players, idSuffix),
            TableGroupCategoryId = TableGroupCategoryIds.FixedEntry,
            GroupTicketData = TicketData(),
            Tables =
            [
                .. TableLadder.Rungs.Select(rung =>
                {
                    var table = rung.Table<BackgammonTableDefinition>(Players, commission, TypicalWin);
                    table.TableTicketData[NumberOfRoundsKey] = "1";
                    return table;
                }),
            ],
        };

    private static Dictionary<string, string> TicketData() =>
        new() { [NumberOfPlayersKey] = $"{Players}", [RulesetKey] = BackgammonRuleSet.Classic };
}

internal sealed class BackgammonDesign()
    : StandardDesign<BackgammonConfig>(
        GameId.Backgammon,
        config => config.BackgammonTableGroups.Value = BackgammonTables.Groups()
    ),
        IGameDesign
{
    public override int TypicalWinningScore => BackgammonTables.TypicalWin;

    /// <summary>
    /// The first-time flow with its question, as a newcomer's guided first match needs the answer. A board is always
    /// for two, and its lobby has no table modifiers and no clubs, nor their feed and missions.
    /// </summary>
    public IReadOnlyDictionary<string, bool> FeatureFlags { get; } =
        new Dictionary<string, bool>
        {
            [FlagNames.Ftue] = true,
            [FlagNames.ExtendedFtue] = true,
            [FlagNames.SkillSelectionPopupEnabled] = true,
            [FlagNames.PlayerCountTableSelectionEnabled] = false,
            [FlagNames.TableModifiersEnabled] = false,
            [FlagNames.ClubsEnabled] = false,
            [FlagNames.ClubsActivityFeedEnabled] = false,
            [FlagNames.ClubsMissionEnabled] = false,
        };
}
