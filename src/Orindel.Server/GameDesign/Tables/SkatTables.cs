/*
 * Defines Skat's table groups and hands them to the game's configuration. SkatDesign gives its
 * base a callback that stores the result of SkatTables.Groups, which joins one tutorial group with
 * a ladder for each of two rule sets. Both kinds of group take their seating, accounting mode and
 * rule set from TicketData, while the number of rounds is set on each table.
 */
using Orindel.Server.GameDesign.Progression;
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Skat;
using Orindel.Shared.Skat.Config;
using static Orindel.Server.GameDesign.Amounts;
using static Orindel.Shared.Matchmaking.Tickets.TicketDataConstants;

namespace Orindel.Server.GameDesign.Tables;

/// <summary>Skat's tables: the tutorial, and a ladder for each rule set. Every table plays three at a time.</summary>
internal static class SkatTables
{
    private const float Commission = 0.1f;
    /// <summary>
    /// Sets the seats in the ticket, the places that the tutorial rewards and the size of each
    /// ladder table, which have to agree.
    /// </summary>
    private const int Players = 3;

    public static TableGroupDefinition<SkatTableDefinition>[] Groups() =>
        [
            Tutorial(),
            Ladder(TableGroupIds.FixedEntryTurnierSkat, SkatRuleSet.TurnierSkat),
            Ladder(TableGroupIds.FixedEntryKneipenSkat, SkatRuleSet.KneipenSkat),
        ];

    /// <summary>
    /// Entry is free and each of the three places gets the same experience, so the result does not
    /// matter. The ticket allows no rematch and no leaving of the matching, but it is free to end.
    /// </summary>
    private static TableGroupDefinition<SkatTableDefinition> Tutorial() =>
        new()
        {
            TableGroupId = TableGroupIds.Tutorial,
            TableGroupCategoryId = TableGroupCategoryIds.Tutorial,
            GroupTicketData = TicketData(SkatRuleSet.TurnierSkat),
            Tables =
            [
                new()
                {
                    TableId = "table_1",
                    UnlockLevel = 1,
                    EntryCost = [Chips(0)],
                    Rewards = [.. Enumerable.Repeat<ItemDefinition[]>([Xp(LevelLadder.TutorialXp)], Players)],
                    TableTicketData =
                    {
                        [NumberOfRoundsKey] = "3",
                        [RematchAllowedKey] = bool.FalseString,
                        [AbortMatchingAllowedKey] = bool.FalseString,
                        [FreeTerminationKey] = bool.TrueString,
                    },
                },
            ],
        };

    /// <summary>
    /// Both ladders are made from the same rungs, so they differ only in group id and rule set; a
    /// change to TableLadder.Rungs reaches both.
    /// </summary>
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
                    var table = rung.Table<SkatTableDefinition>(Players, Commission);
                    // The rung supplies what depends on its number, the seats and the commission;
                    // Skat's own entry and rounds are then set on top.
                    table.FixedEntry = new() { WinMult = 1 };
                    // Each player deals as often as the others.
                    table.TableTicketData[NumberOfRoundsKey] = rung.Number <= 6 ? "3" : "6";
                    return table;
                }),
            ],
        };

    /// <summary>
    /// Each call makes a new dictionary, so a change to one group's ticket does not reach
    /// another's.
    /// </summary>
    private static Dictionary<string, string> TicketData(string ruleSet) =>
        new()
        {
            [NumberOfPlayersKey] = $"{Players}",
            [AccountingModeKey] = SkatAccountingMode.FixedEntry,
            [RulesetKey] = ruleSet,
        };
}

/// <summary>
/// The groups are built when the callback is run, not when the design is constructed.
/// </summary>
internal sealed class SkatDesign()
    : StandardDesign<SkatConfig>(GameId.Skat, config => config.SkatTableGroups.Value = SkatTables.Groups()),
        IGameDesign
{
    /// <summary>Skat is always played by three, so its lobby offers no choice of seats.</summary>
    public IReadOnlyDictionary<string, bool> FeatureFlags { get; } =
        new Dictionary<string, bool> { [FlagNames.PlayerCountTableSelectionEnabled] = false };
}
