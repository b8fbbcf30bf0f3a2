/*
 * Names the accounting modes; RummyTables puts FixedEntry into its tickets.
 */
namespace Orindel.Games.Rummy.Rules;

public static class RommeAccountingMode
{
    public const string FixedEntry = "fixed-entry";
    public const string ListTournament = "list-tournament";
}
