/*
 * Holds the accounting modes as strings, compared by exact text.
 */
namespace Orindel.Shared.Tarot;

public static class TarotAccountingMode
{
    public const string FixedEntry = "fixed-entry";
    public const string ListTournament = "list-tournament";
}
