/*
 * Records the fee, commission and currency bonus of a table, for the TableSetups lists of single
 * home, momentum and tandem events.
 */
namespace Orindel.Shared.Features.Events.Progress;

/// <summary>One event table.</summary>
public sealed class EventFeatureTableSetupProgress
{
    public int EventTableId { get; set; }
    public string TableId { get; set; } = "";
    public int BaseTable { get; set; }
    public float BaseTableCommission { get; set; }
    public int EntryFee { get; set; }
    public float Commission { get; set; }
    public int EventTableOffset { get; set; }
    public int CurrencyAmountWithBonus { get; set; }
    public float CurrencyBonus { get; set; }
    public bool HasToWinForReward { get; set; }
}
