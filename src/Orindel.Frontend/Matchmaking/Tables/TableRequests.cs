using System.Globalization;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Matchmaking.TableModifiers;
using Orindel.Shared.Matchmaking.TableModifiers;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Shared.Matchmaking.Tickets.TicketDataConstants;

namespace Orindel.Frontend.Matchmaking.Tables;

/// <summary>Puts together the ticket data with which a table is asked for.</summary>
public sealed class TableRequests(
    ITableGroupProvider groups,
    IRuleSetService ruleSets,
    IEventFeatureClientService events,
    ITableModsClientService tableMods
)
{
    /// <summary>A request for the table under the player's current choices, which also decide the group.</summary>
    public TicketData Create(string categoryId, string tableId, string startedFrom) =>
        new()
        {
            TableGroupId = groups.GetTableGroupIdByCategoryId(categoryId, out var players, out var teams),
            TableId = tableId,
            Data =
            {
                [RulesetKey] = ruleSets.GetRuleSetOrDefault(categoryId),
                [NumberOfPlayersKey] = Text(players),
                [NumberOfTeamsKey] = Text(teams),
                [StartedFromKey] = startedFrom,
            },
        };

    /// <summary>The table's own data yields to the caller's, and both to the feature flags.</summary>
    public void Complete(TicketData request)
    {
        var data = groups.GetTableTicketData(request.TableGroupId, request.TableId);
        foreach (var (key, value) in request.Data.Concat(groups.GetFeatureFlagsForTicketData()))
            data[key] = value;

        request.Data = data;
        AddLiveEvent(request);
        AddTableModifier(request);
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void AddLiveEvent(TicketData request)
    {
        if (events.GetActiveEventType() is not { Length: > 0 } eventType)
            return;

        request.Data[ActiveEventTypeKey] = eventType;
        if (events.GetCurrentEventTablesOfUser().Find(table => table.TableId == request.TableId) is not { } eventTable)
            return;

        request.Data[EventTableNumberKey] = Text(eventTable.EventTableId);
        request.Data[EventTableOffsetKey] = Text(eventTable.EventTableOffset);
    }

    /// <summary>While modifiers run at other tables only, the kind has no value at all.</summary>
    private void AddTableModifier(TicketData request)
    {
        var modifiers = tableMods.GetTableModTableOffsets();
        var (offset, kind) =
            modifiers.Count == 0
                ? (0, TableModsTrackingExtension.Undefined)
                : modifiers.GetValueOrDefault(request.TableId);
        request.Data[TableModTableOffsetNumberKey] = Text(offset);
        request.Data[TableModTableTypeKey] = kind;
    }
}
