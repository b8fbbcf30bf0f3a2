namespace Orindel.Shared.Shop.Offers;

public sealed class OfferTriggers
{
    public string? Id { get; set; }
    public List<OfferTriggerData> Packages { get; set; } = [];
}
