using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Config;
using Orindel.Server.GameDesign;
using Orindel.Server.GameDesign.Progression;
using Orindel.Server.GameDesign.Tables;
using Orindel.Server.GameDesign.Tournaments;
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using static Orindel.Server.GameDesign.Amounts;
using static Orindel.Shared.Matchmaking.Tickets.TicketDataConstants;

namespace Orindel.Games.Skat.Rules.Design;

/// <summary>
/// Skat's tables: the tutorial, a ladder for each rule set, and ZazoRira, where every game point is paid in chips.
/// Every table plays three at a time.
/// </summary>
internal static class SkatTables
{
    /// <summary>A won match at the first table typically scores this: a few won games with their Seeger-Fabian bonus.</summary>
    public const int TypicalWin = 150;

    private const float Commission = 0.1f;
    private const int Players = 3;

    public static TableGroupDefinition<SkatTableDefinition>[] Groups() =>
        [
            Tutorial(),
            Ladder(SkatTableGroupIds.FixedEntryTurnierSkat, SkatRuleSet.TurnierSkat),
            Ladder(SkatTableGroupIds.FixedEntryKneipenSkat, SkatRuleSet.KneipenSkat),
            ZazoRira(),
            TournamentTables.For(Ladder(SkatTableGroupIds.FixedEntryTurnierSkat, SkatRuleSet.TurnierSkat)),
        ];

    /// <summary>
    /// The stakes of ZazoRira, lowest first: from which level, the chips a game point is worth, and the stake, the
    /// least a player must hold to sit down. The stake covers a lost grand of some 200 points.
    /// </summary>
    private static readonly (int UnlockLevel, float PointPerItem)[] ZazoRiraStakes =
    [
        (10, 5),
        (14, 10),
        (20, 25),
        (28, 60),
        (36, 150),
        (45, 400),
    ];

    private const int ZazoRiraStakePoints = 400;
    private const int ZazoRiraTablesPerTier = 2;
    private const int ZazoRiraXp = 40;

    /// <summary>The tutorial plays the rules that the player chose before it.</summary>
    private static TableGroupDefinition<SkatTableDefinition> Tutorial() =>
        TutorialTables.For<SkatTableDefinition>(TicketData(ruleSet: null), places: Players, rounds: 3);

    private static TableGroupDefinition<SkatTableDefinition> Ladder(string groupId, string ruleSet) =>
        new()
        {
            TableGroupId = groupId,
            TableGroupCategoryId = TableGroupCategoryIds.FixedEntry,
            GroupTicketData = TicketData(ruleSet),
            Tables =
            [
                .. TableLadder.Rungs.Select(rung =>
                {
                    var table = rung.Table<SkatTableDefinition>(Players, Commission, TypicalWin);
                    table.FixedEntry = new() { WinMult = 1 };
                    // Each player deals as often as the others.
                    table.TableTicketData[NumberOfRoundsKey] = rung.Number <= 6 ? "3" : "6";
                    return table;
                }),
            ],
        };

    /// <summary>
    /// ZazoRira's tables hand every player back the stake, whatever the place; the referee adds the chips of the
    /// game's points, or takes them, less the house's commission on what was won.
    /// </summary>
    private static TableGroupDefinition<SkatTableDefinition> ZazoRira() =>
        new()
        {
            TableGroupId = SkatTableGroupIds.ZazoRira,
            TableGroupCategoryId = TableGroupCategoryIds.ZazoRira,
            GroupTicketData = TicketData(SkatRuleSet.TurnierSkat, SkatAccountingMode.ZazoRira),
            Tables =
            [
                .. ZazoRiraStakes.Select(
                    (stake, index) =>
                    {
                        var entry = (long)(stake.PointPerItem * ZazoRiraStakePoints);
                        var tier = index / ZazoRiraTablesPerTier;
                        return new SkatTableDefinition
                        {
                            TableId = $"table_{index + 1}",
                            TableTier = tier,
                            UnlockLevel = stake.UnlockLevel,
                            Commission = Commission,
                            LeaguePointItem = ItemConstants.LeaguePoint,
                            LeaguePointFactor = 1 + tier,
                            EntryCost = [Chips(entry)],
                            TableValue = (int)entry,
                            ZazoRira = new() { PointItem = ItemConstants.SC, PointPerItem = stake.PointPerItem },
                            Rewards =
                            [
                                .. Enumerable.Repeat<ItemDefinition[]>(
                                    [Chips(entry), Xp(ZazoRiraXp * (1 + tier)), VipPoints(1 + tier)],
                                    Players
                                ),
                            ],
                            TableTicketData =
                            {
                                [NumberOfRoundsKey] = "3",
                                [SkatTicketData.PointPerItemKey] = SkatTicketData.Format(stake.PointPerItem),
                                [SkatTicketData.CommissionKey] = SkatTicketData.Format(Commission),
                            },
                        };
                    }
                ),
            ],
        };

    /// <summary>The terms of a group's tables; without a rule set, the player's request names it.</summary>
    private static Dictionary<string, string> TicketData(
        string? ruleSet,
        string accountingMode = SkatAccountingMode.FixedEntry
    )
    {
        var data = new Dictionary<string, string>
        {
            [NumberOfPlayersKey] = $"{Players}",
            [AccountingModeKey] = accountingMode,
        };
        if (ruleSet is not null)
            data[RulesetKey] = ruleSet;
        return data;
    }
}

internal sealed class SkatDesign()
    : StandardDesign<SkatConfig>(GameId.Skat, config => config.SkatTableGroups.Value = SkatTables.Groups()),
        IGameDesign
{
    public override int TypicalWinningScore => SkatTables.TypicalWin;

    /// <summary>Skat is always played by three, so its lobby offers no choice of seats.</summary>
    public IReadOnlyDictionary<string, bool> FeatureFlags { get; } =
        new Dictionary<string, bool> { [FlagNames.PlayerCountTableSelectionEnabled] = false };
}
