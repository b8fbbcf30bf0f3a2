/*
 * Records when an offer last finished, or null if no time is set.
 */
namespace Orindel.Shared.Shop.Offers;

public sealed class OfferHistoryEntry
{
    public DateTime? LastFinish { get; set; }
}
