/*
 * Holds the text ids by which an offer spot names its place. They are compile-time constants, so
 * they can serve as switch cases.
 */
namespace Orindel.Shared.Definitions.Offers;

public static class OfferSpotNames
{
    public const string ShopPacks = "shop_packs";
    public const string ShopItemPacks = "shop_item_packs";
    public const string ShopOffers = "shop_offers";
    public const string HomeScreenCarouselTile = "home_screen_carousel_tile";
    public const string OutOfCurrency = "out_of_currency";
    public const string FreeChipsTimer = "free_chips_timer";
    public const string FreeChipsTimerVideo = "free_chips_timer_video";
    public const string FreeChipsTimerBeforeVideo = "free_chips_timer_before_video";
    public const string DailySpin = "daily_spin";
    public const string DailySpinDoubleVideo = "daily_spin_double_video";
    /// <summary>
    /// The text doesn't follow the member's name or the daily_spin prefix of its neighbours, so it
    /// can't be derived from either.
    /// </summary>
    public const string DailySpinPostDaily = "post_daily_wheel_offer";
    public const string GoldenSpin = "golden_spin";
    public const string GetSticker = "get_sticker";
    public const string MultiOfferButton = "home_screen_multi_offer_button";
}
