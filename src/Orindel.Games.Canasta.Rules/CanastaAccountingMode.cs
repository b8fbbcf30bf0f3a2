/*
 * Fixes the spelling of the accounting mode keys, shared as constants.
 */
namespace Orindel.Games.Canasta.Rules;

public static class CanastaAccountingMode
{
    public const string FixedEntry = "fixed-entry";
    public const string ListTournament = "list-tournament";
}
