namespace Orindel.Games.MauMau.Rules;

public static class MauMauAccountingMode
{
    /// <summary>Every seat pays the table's entry, and the places share the pot.</summary>
    public const string FixedEntry = "fixed-entry";
}
