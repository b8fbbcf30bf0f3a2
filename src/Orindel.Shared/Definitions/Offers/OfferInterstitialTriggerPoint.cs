/*
 * Holds text constants for trigger data to store and compare; two of the members share one value.
 */
namespace Orindel.Shared.Definitions.Offers;

/// <summary>The screens that may trigger an interstitial.</summary>
public static class OfferInterstitialTriggerPoint
{
    public const string HomeScreen = "HomeScreen";
    public const string ShopCloseWithoutPurchase = "ShopCloseWithoutPurchase";
    public const string PostDailyBonus = "PostDailyBonus";
    /// <summary>
    /// Equal to HomeScreen, so a comparison by value can't tell the two apart, and one switch can't
    /// have a case for both.
    /// </summary>
    public const string OutOfChips = HomeScreen;
    public const string PostCollectionScreen = "PostCollectionScreen";
    public const string PostShopNoPurchase = "PostShopNoPurchase";
    public const string PreShopOpen = "PreShopOpen";
}
