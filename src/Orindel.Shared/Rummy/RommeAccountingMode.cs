/*
 * Names the two accounting modes as strings, which compare case-sensitively.
 */
namespace Orindel.Shared.Rummy;

public static class RommeAccountingMode
{
    public const string FixedEntry = "fixed-entry";
    public const string ListTournament = "list-tournament";
}
