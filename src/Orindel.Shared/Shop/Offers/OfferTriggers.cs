using Orindel.Shared.Definitions.Offers;

namespace Orindel.Shared.Shop.Offers;

/// <summary>The trigger points of a running offer, copied from its definition's.</summary>
public sealed class OfferTriggers
{
    public string? Id { get; set; }
    public List<OfferTriggerData> Packages { get; set; } = [];
}
