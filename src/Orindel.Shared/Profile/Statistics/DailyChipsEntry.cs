/*
 * Groups several chip amounts under one time, starting with none.
 */
namespace Orindel.Shared.Profile.Statistics;

public sealed class DailyChipsEntry
{
    public List<long> ChipsEntries { get; set; } = [];
    public DateTime TimeOfEntry { get; set; }
}
