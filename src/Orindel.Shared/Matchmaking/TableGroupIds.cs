namespace Orindel.Shared.Matchmaking;

public static class TableGroupIds
{
    public const string Tutorial = "Tutorial";
    public const string FixedEntry = "FixedEntry";
    public const string FixedEntryTurnierSkat = "FixedEntryTurnierSkat";
    public const string FixedEntryKneipenSkat = "FixedEntryKneipenSkat";
    public const string ZazoRira = "ZazoRira";
    public const string ListTournament = "ListTournament";
}
