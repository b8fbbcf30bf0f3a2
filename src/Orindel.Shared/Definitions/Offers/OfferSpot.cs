namespace Orindel.Shared.Definitions.Offers;

/// <summary>A place where an offer is shown: one of <see cref="OfferSpotNames"/>.</summary>
public sealed class OfferSpot
{
    public string Id { get; set; } = "";
}
