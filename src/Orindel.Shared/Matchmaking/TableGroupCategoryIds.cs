/*
 * Names the table group categories; TableGroupIds.For turns "FixedEntry" and 4 players into
 * "FixedEntry_4".
 */
namespace Orindel.Shared.Matchmaking;

public static class TableGroupCategoryIds
{
    public const string Tutorial = "Tutorial";
    public const string FixedEntry = "FixedEntry";
    public const string ZazoRira = "ZazoRira";
    public const string ListTournament = "ListTournament";
}
