namespace Orindel.Shared.Shop.Offers;

/// <summary>On which screen an offer's interstitials may show, after how many seconds again, and how often.</summary>
public sealed class OfferTriggerData
{
    public string? Triggers { get; set; }
    public int? CoolDown { get; set; }
    public int? MaxPerSession { get; set; }
}
