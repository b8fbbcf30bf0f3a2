/*
 * Sets the currency amount and bonus for one table of an event, and whether the player has to win
 * to get them.
 */
namespace Orindel.Shared.Definitions.Events;

public sealed class EventFeatureTableSetupDefinition
{
    /// <summary>Counted from the event's base table.</summary>
    public int EventTableOffset { get; set; }
    public int CurrencyAmount { get; set; }
    public float CurrencyBonus { get; set; }
    public bool HasToWinForReward { get; set; }
}
