using Orindel.Shared.Utilities;

namespace Orindel.Shared.Features;

public static class HistoryExtensions
{
    /// <summary>Appends an entry to a history that keeps only its newest entries.</summary>
    public static void AddKeepingLast<T>(this List<T> history, T entry, int count)
    {
        history.Add(entry);
        history.ApplyHistoryLimitKeepLastEntries(count);
    }
}
