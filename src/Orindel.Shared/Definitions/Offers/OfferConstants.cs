/*
 * Names two kinds of offer as fixed strings.
 */
namespace Orindel.Shared.Definitions.Offers;

public static class OfferConstants
{
    public const string TripleOffer = "TripleOffer";
    /// <summary>
    /// The value is plural although the constant's name isn't, so compare against the constant.
    /// </summary>
    public const string SeasonalOffer = "SeasonalOffers";
}
