using Orindel.Server.GameDesign.Progression;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Matchmaking;
using static Orindel.Server.GameDesign.Amounts;
using static Orindel.Shared.Matchmaking.Tickets.TicketDataConstants;

namespace Orindel.Server.GameDesign.Tables;

/// <summary>
/// A game's tutorial: one free table that pays the tutorial's experience to every place. It offers no rematch and no
/// way out of the matching. A tutorial left by closing the app is offered again at the next start, as a real match
/// is, unless the game's lessons cannot be taken up half-way: then its ticket is free to end, and it starts over.
/// </summary>
public static class TutorialTables
{
    /// <param name="groupTicketData">The game's own seating and rules.</param>
    /// <param name="places">How many places the tutorial's result can give.</param>
    /// <param name="rounds">Null for the game's usual length.</param>
    /// <param name="startsOver">The lessons that the client shows cannot be taken up where a restart left them.</param>
    public static TableGroupDefinition<T> For<T>(
        Dictionary<string, string> groupTicketData,
        int places,
        int? rounds,
        bool startsOver = false
    )
        where T : TableDefinition, new()
    {
        var table = new T
        {
            TableId = "table_1",
            UnlockLevel = 1,
            EntryCost = [Chips(0)],
            Rewards = [.. Enumerable.Repeat<ItemDefinition[]>([Xp(LevelLadder.TutorialXp)], places)],
            TableTicketData = { [RematchAllowedKey] = bool.FalseString, [AbortMatchingAllowedKey] = bool.FalseString },
        };
        if (rounds is { } count)
            table.TableTicketData[NumberOfRoundsKey] = $"{count}";
        if (startsOver)
            table.TableTicketData[FreeTerminationKey] = bool.TrueString;
        return new()
        {
            TableGroupId = TableGroupIds.Tutorial,
            TableGroupCategoryId = TableGroupCategoryIds.Tutorial,
            GroupTicketData = groupTicketData,
            Tables = [table],
        };
    }
}
