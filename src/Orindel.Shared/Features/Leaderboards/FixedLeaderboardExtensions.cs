namespace Orindel.Shared.Features.Leaderboards;

public static class FixedLeaderboardExtensions
{
    /// <summary>The highest count first; equal counts keep their order.</summary>
    public static List<FixedLeaderboardEntry> GetOrderedEntries(this IEnumerable<FixedLeaderboardEntry>? entries) =>
        [.. (entries ?? []).OrderByDescending(entry => entry.Count)];

    /// <summary>The position counted from 0, or -1.</summary>
    public static int GetRank(this IEnumerable<FixedLeaderboardEntry>? entries, string uid) =>
        entries.GetOrderedEntries().FindIndex(entry => entry.UID == uid);

    public static int GetScore(this IEnumerable<FixedLeaderboardEntry>? entries, string uid) =>
        entries?.FirstOrDefault(entry => entry.UID == uid)?.Count ?? 0;
}
