namespace Orindel.Games.Skat.Rules;

/// <summary>Skat's own table groups, as client and server both name them: a ladder for each rule set, and Zazo Rira.</summary>
public static class SkatTableGroupIds
{
    public const string FixedEntryTurnierSkat = "FixedEntryTurnierSkat";
    public const string FixedEntryKneipenSkat = "FixedEntryKneipenSkat";
    public const string ZazoRira = "ZazoRira";
}
