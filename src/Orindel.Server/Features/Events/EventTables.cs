using Orindel.Server.GameDesign;
using Orindel.Server.GameDesign.Progression;
using Orindel.Shared.Definitions.Events;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;

namespace Orindel.Server.Features.Events;

/// <summary>
/// An event's tables are the three of one lobby page, the best that the player has reached when the event starts; they
/// stay for the event's life. An offset counts down from the page's best table, the base table.
/// </summary>
internal static class EventTables
{
    private const int PerPage = 3;

    public static List<EventFeatureTableSetupProgress> For(
        IGameDesign design,
        int level,
        IEnumerable<EventFeatureTableSetupDefinition> setups
    ) => OnPage(design, PageOf(TableLadder.HighestAt(level).Number), setups);

    /// <summary>The page of a table, counted from 0.</summary>
    public static int PageOf(int tableNumber) => (Math.Clamp(tableNumber, 1, TableLadder.Rungs.Count) - 1) / PerPage;

    public static List<EventFeatureTableSetupProgress> OnPage(
        IGameDesign design,
        int page,
        IEnumerable<EventFeatureTableSetupDefinition> setups
    )
    {
        var baseTable = page * PerPage + PerPage;
        var tables = EventGroups(design).FirstOrDefault()?.GetTables().ToList() ?? [];
        return
        [
            .. from setup in setups
            let number = baseTable - setup.EventTableOffset
            where number >= 1
            let tableId = TableLadder.Rungs[number - 1].TableId
            let table = tables.Find(each => each.TableId == tableId)
            let baseDefinition = tables.Find(each => each.TableId == $"table_{baseTable}")
            select new EventFeatureTableSetupProgress
            {
                EventTableId = tableId.ToEventTableSlot() + 1,
                TableId = tableId,
                BaseTable = baseTable,
                BaseTableCommission = baseDefinition?.Commission ?? 0,
                EntryFee = (int)(table?.EntryCost.FirstOrDefault(cost => cost.Id == ItemConstants.SC)?.Amount ?? 0),
                Commission = table?.Commission ?? 0,
                EventTableOffset = setup.EventTableOffset,
                CurrencyAmountWithBonus = (int)MathF.Round(setup.CurrencyAmount * (1 + setup.CurrencyBonus)),
                CurrencyBonus = setup.CurrencyBonus,
                HasToWinForReward = setup.HasToWinForReward,
            },
        ];
    }

    /// <summary>The groups whose tables serve as event tables: those of fixed entry, unless the design says others.</summary>
    public static IEnumerable<ITableGroupDefinition> EventGroups(IGameDesign design) =>
        design.Config.TableGroups.Where(design.IsEventTableGroup);

    /// <summary>The event table of a running event's tables that a ticket is for, if any.</summary>
    public static EventFeatureTableSetupProgress? Find(
        IGameDesign design,
        IEnumerable<EventFeatureTableSetupProgress> tables,
        string groupId,
        string tableId
    ) =>
        design.FindTableGroup(groupId) is { } group && design.IsEventTableGroup(group)
            ? tables.FirstOrDefault(table => table.TableId == tableId)
            : null;
}
