namespace Orindel.Shared.Shop;

/// <summary>The popups that an offer can name as its interstitials, besides the triple offer's.</summary>
public static class OfferInterstitialNames
{
    public const string SingleOffer = "SingleOffer";
    public const string MultiOffer = "MultiOffer";
    public const string MultiWithCharOffer = "MultiWithCharOffer";
    public const string ShopLink = "ShopLink";
    public const string Collections = "Collections";
    public const string Anniversary = "Anniversary";
}
