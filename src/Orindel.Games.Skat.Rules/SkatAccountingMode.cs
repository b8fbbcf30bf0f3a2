namespace Orindel.Games.Skat.Rules;

/// <summary>How a match's coins are settled, as its ticket data names it under "AccountingMode".</summary>
public static class SkatAccountingMode
{
    public const string FixedEntry = "fixed-entry";
    public const string ZazoRira = "zazo-rira";
    public const string ListTournament = "list-tournament";
}
