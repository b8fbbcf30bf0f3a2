/*
 * Keeps each player's running and past table modifiers in one stored progress document and works
 * out what they add to rewards. Refresh first moves expired modifiers to the history through End,
 * then adds the scheduled ones that the player's level allows, each with its tables fixed by
 * TablesOf. ActiveAt only reads that document, and its result goes to WithBonuses, which leaves
 * the rewards as they are and appends one XP item for each XP modifier: 100 XP at a multiplier of
 * 1.5 gives an extra item of 50.
 */
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.GameDesign.Progression;
using Orindel.Server.GameDesign.Tables;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Server.Matches.TableModifiers;

/// <summary>Keeps a player's table modifiers, and adds their bonuses to a table's rewards.</summary>
internal static class TableModifierBook
{
    private const int HistoryLength = 10;

    /// <summary>Ends what has run out and starts what is due. A modifier keeps the tables that it started with.</summary>
    public static void Refresh(Call call)
    {
        // Runs before the level check, so expired modifiers are ended even for a player who is
        // below the unlock level.
        var progress = End(call, modifier => modifier.EndDate.ToDateTime() <= call.Now);
        var level = call.Player.PublicProfile.Level;
        if (
            level
            < Designs.For(call.Game).Config.FeatureUnlock.Value.GetUnlockLevel(TableModsConstants.FeatureUnlockName)
        )
            return;

        foreach (var definition in TableModSchedule.RunningAt(call.Now))
        {
            // The lookup asks for the history too, so an instance that was ended early is not
            // started again while its schedule still runs.
            if (progress.GetRunningTableModProgressById(definition.TableModInstanceId, fromHistory: true) is null)
                progress.ActiveTableModProgresses.Add(
                    definition.ToRunningTableModsProgress(TablesOf(definition, level))
                );
        }
    }

    /// <summary>
    /// Moves the active modifiers that match the predicate to the end of the history and returns
    /// the edited document. TakeLast drops the oldest entries: 9 in the history and 3 ended make
    /// 12, of which the first 2 go.
    /// </summary>
    public static TableModsProgress End(Call call, Predicate<RunningTableModsProgress> hasEnded)
    {
        var progress = call.Store.Edit<TableModsProgress>(PathOf(call));
        progress.HistoryTableModProgresses =
        [
            .. progress
                .HistoryTableModProgresses.Concat(progress.ActiveTableModProgresses.FindAll(hasEnded))
                .TakeLast(HistoryLength),
        ];
        // Must follow the copy above, which picks its entries from this same list.
        progress.ActiveTableModProgresses.RemoveAll(hasEnded);
        return progress;
    }

    /// <summary>
    /// Filters by expiry itself, since a modifier stays in the list until the next Refresh or End.
    /// A player without a document has none active. The temporary progress object only lends its
    /// lookup by table; nothing is stored.
    /// </summary>
    public static List<TableModsTableSetupProgress> ActiveAt(Call call, string tableId)
    {
        var active = call.Store.Get<TableModsProgress>(PathOf(call))?.ActiveTableModProgresses ?? [];
        return new TableModsProgress
        {
            ActiveTableModProgresses = active.FindAll(modifier => !modifier.IsTableModExpired(call.Now)),
        }.GetTableModsSetupProgressesByTableId(tableId);
    }

    /// <summary>A bonus is an item of its own, marked with its modifier, as the match-end popup shows it.</summary>
    public static List<Item> WithBonuses(List<Item> rewards, IEnumerable<TableModsTableSetupProgress> modifiers) =>
        [
            .. rewards,
            .. modifiers
                .Where(modifier => modifier.TableModType == TableModsType.MultiXp)
                .Select(modifier => new Item(
                    ItemConstants.XP,
                    (long)Math.Round(rewards.GetAmount(ItemConstants.XP) * (modifier.TableModMultiplier - 1)),
                    new() { TableModsType = modifier.TableModType, TableModsFactor = modifier.TableModMultiplier }
                )),
        ];

    private static string PathOf(Call call) => TableModsConstants.GetTableModsProgressPath(call.Root, call.PlayerId);

    private static List<TableModsTableSetupProgress> TablesOf(TableModsDefinition definition, int level)
    {
        // Offsets count down from the highest table at this level. With best 12, offset 0 takes
        // Rungs[11] and offset 2 takes Rungs[9]. An offset of 12 or more would give a negative
        // index, hence the filter.
        var best = TableLadder.HighestAt(level).Number;
        return
        [
            .. from offset in definition.TableModTables.ToTableModsOffsetTables()
            where offset < best
            select new TableModsTableSetupProgress
            {
                TableModType = definition.TableModTypeId.ToTableModsType(),
                TableModsBaseTableInt = best,
                TableModMultiplier = definition.TableModMultiplier,
                TableModOffset = offset,
                TableId = TableLadder.Rungs[best - offset - 1].TableId,
            },
        ];
    }
}
