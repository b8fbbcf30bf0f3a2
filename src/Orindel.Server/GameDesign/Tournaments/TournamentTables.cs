using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Matchmaking;
using static Orindel.Shared.Matchmaking.Tickets.TicketDataConstants;

namespace Orindel.Server.GameDesign.Tournaments;

/// <summary>
/// A game's tournament tables, one for each segment of its tournaments: "table_1" for the first. They are free, as the
/// join paid; a tournament's ticket takes its rounds, rule set and rewards from the tournament's game.
/// </summary>
public static class TournamentTables
{
    /// <summary>The most segments that a tournament of the design has.</summary>
    private static readonly int Segments = TournamentDesign.Create().Max(cup => cup.Segments.Length);

    /// <summary>Seats the players as <paramref name="basis"/>, the game's usual table group, does.</summary>
    public static TableGroupDefinition<T> For<T>(TableGroupDefinition<T> basis)
        where T : TableDefinition, new()
    {
        var usual = basis.Tables[0];
        return new()
        {
            TableGroupId = TableGroupIds.ListTournament,
            TableGroupCategoryId = TableGroupCategoryIds.ListTournament,
            GroupTicketData = new(basis.GroupTicketData) { [AccountingModeKey] = ListTournamentAccountingMode },
            Tables =
            [
                .. Enumerable
                    .Range(1, Segments)
                    .Select(number => new T
                    {
                        TableId = $"table_{number}",
                        TableTier = number - 1,
                        UnlockLevel = 1,
                        TableTicketData = new(usual.TableTicketData)
                        {
                            [AccountingModeKey] = ListTournamentAccountingMode,
                        },
                        Rewards = [.. usual.Rewards.Select(_ => Array.Empty<ItemDefinition>())],
                    }),
            ],
        };
    }

    /// <summary>Every game names the mode of its tournament tables alike.</summary>
    private const string ListTournamentAccountingMode = "list-tournament";
}
