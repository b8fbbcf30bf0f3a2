namespace Orindel.Shared.Matchmaking;

public static class TableGroupIds
{
    public const string Tutorial = "Tutorial";
    public const string FixedEntry = "FixedEntry";
    public const string ListTournament = "ListTournament";

    /// <summary>The id of a category's group for so many players, as client and server both name it.</summary>
    /// <param name="variant">What tells apart groups of one size, such as a lower commission.</param>
    public static string For(string categoryId, int playerCount, string variant = "") =>
        $"{categoryId}_{playerCount}{variant}";
}
