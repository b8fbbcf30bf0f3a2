/*
 * Groups the values of a single item under one time.
 */
namespace Orindel.Shared.Profile.Statistics;

public sealed class DailySingleItemEntry
{
    public List<long> Values { get; set; } = [];
    public DateTime TimeOfEntry { get; set; }
}
