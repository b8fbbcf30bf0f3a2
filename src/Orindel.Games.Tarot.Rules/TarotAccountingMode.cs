/*
 * Names Tarot's two accounting modes as constant strings.
 */
namespace Orindel.Games.Tarot.Rules;

public static class TarotAccountingMode
{
    public const string FixedEntry = "fixed-entry";
    public const string ListTournament = "list-tournament";
}
