/*
 * Groups table results under a day, each pairing a table id with whether it was won.
 */
namespace Orindel.Shared.Profile.Statistics;

public sealed class DailyTableEntry
{
    public DateTime DayOfEntry { get; set; }
    public List<DailyTableEntryData> DailyTableData { get; set; } = [];
}

public sealed class DailyTableEntryData
{
    public int TableId { get; set; }
    public bool WonTable { get; set; }
}
