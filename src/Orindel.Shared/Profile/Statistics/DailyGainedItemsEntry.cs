/*
 * Keeps gained XP, chips and league points in separate lists under one time.
 */
namespace Orindel.Shared.Profile.Statistics;

public sealed class DailyGainedItemsEntry
{
    public List<long> GainedXp { get; set; } = [];
    public List<long> GainedChips { get; set; } = [];
    public List<long> GainedLeaguePoints { get; set; } = [];
    public DateTime TimeOfEntry { get; set; }
}
