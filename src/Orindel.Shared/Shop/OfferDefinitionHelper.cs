/*
 * Builds the standard offer catalogue afresh on each call, as plain definitions with no player
 * state. Everything goes through Offer, which makes an active definition from an id, packs and
 * spots; Single wraps it for one pack, and Timed adds priority, a pick limit and run times.
 * CreateDefaultOffers then sets the Ltr bounds and interstitials of the timed offers on the
 * objects that Timed returned. The order of the result matters, because OfferDefinitionHelperTest
 * picks offers out of it by position.
 */
using Orindel.Shared.Definitions.Offers;
using static Orindel.Shared.Definitions.Offers.OfferSpotNames;

namespace Orindel.Shared.Shop;

/// <summary>The standard offers, which fix the offer, pack and spot ids that the shop's views ask for.</summary>
public static class OfferDefinitionHelper
{
    private const int InterstitialMinLevel = 3;
    /// <summary>
    /// Seconds in an hour; the timers of packs are set in seconds.
    /// </summary>
    private const int Hour = 3600;

    public static OfferDefinition[] CreateDefaultOffers()
    {
        // Three packs, of which one is picked, each with a MinTimer of 7200 and a MaxTimer of
        // 14400.
        var starter = Timed("starterShopOffers", 100, "pack_starter_offer", picks: 1, [2, 2, 2], maxHours: 4);
        starter.MinTotalLtr = 0;
        starter.MaxTotalLtr = 0;
        starter.Interstitials =
        [
            Interstitial(
                OfferInterstitialNames.SingleOffer,
                "Interstitial.Starter.Header",
                "Interstitial.Starter.Desc"
            ),
        ];

        var upsell = Timed("upsellShopOffers", 101, "pack_upsell_offer", picks: 2, [4, 5, 6]);
        // The Ltr bounds of the three timed offers join up: 0 for the starter, 1 to 2000 here,
        // 2001 and up for the rotating offer. Move one bound and its neighbour has to move too.
        upsell.MinTotalLtr = 1;
        upsell.MaxTotalLtr = 2000;
        upsell.Interstitials =
        [
            Interstitial(OfferInterstitialNames.MultiOffer, "Interstitial.Multi.Header", "Interstitial.Multi.Desc"),
            Interstitial(OfferInterstitialNames.MultiWithCharOffer, "", "Interstitial.MultiChar.Desc"),
            Interstitial(
                OfferInterstitialNames.ShopLink,
                "Interstitial.LinkToStore.Header",
                "Interstitial.LinkToStore.Desc"
            ),
        ];

        // No MaxTotalLtr is set, so this band is open at the top.
        var rotating = Timed("rotatingOffers", 102, "pack_rotating_offer", picks: 2, [6, 7, 8]);
        rotating.MinTotalLtr = 2001;

        // Keep the positions: OfferDefinitionHelperTest reads indexes 0, 3 and 7 and slices the
        // array at 4 and 8.
        return
        [
            Offer("default_shop_packages", Ranked("pack_shop_chips", 6), ShopPacks, OutOfCurrency),
            Single("default_daily_spin", EcoScalingPackageIds.FreeSpin, DailySpin),
            Single("daily_spin_double_video", "pack_free_daily_spin_double", DailySpinDoubleVideo),
            Single("default_golden_spin", "pack_golden_spin_small", GoldenSpin),
            Single("freeChips", EcoScalingPackageIds.FreeChips, FreeChipsTimer),
            Single("freeChipsVideo", "pack_free_chips_video", FreeChipsTimerVideo),
            Single("freeChipsBeforeVideo", "pack_free_chips_timer_before_video", FreeChipsTimerBeforeVideo),
            starter,
            upsell,
            rotating,
        ];
    }

    /// <summary>An offer of one pack in one spot, for everybody and for ever.</summary>
    public static OfferDefinition Single(string id, string packId, string spot) =>
        Offer(id, [new() { Id = packId }], spot);

    private static OfferDefinition Offer(string id, OfferPack[] packs, params string[] spots) =>
        new()
        {
            Id = id,
            IsActive = true,
            Packages = packs,
            OfferSpots = [.. spots.Select(spot => new OfferSpot { Id = spot })],
        };

    /// <summary>Packs numbered from 1, the first with the highest priority.</summary>
    private static OfferPack[] Ranked(string idPrefix, int count) =>
        [.. Enumerable.Range(0, count).Select(i => new OfferPack { Id = $"{idPrefix}_{i + 1}", Priority = count - i })];

    /// <summary>
    /// One pack is made for each entry of minHours, so the array's length also sets how many pack
    /// ids, from _1 upwards, must exist.
    /// </summary>
    private static OfferDefinition Timed(
        string id,
        int priority,
        string packIdPrefix,
        int picks,
        int[] minHours,
        int? maxHours = null
    )
    {
        var offer = Offer(id, Ranked(packIdPrefix, minHours.Length), ShopOffers, HomeScreenCarouselTile);
        offer.Priority = priority;
        offer.PickMaxPacks = picks;
        // Zip pairs by position and drops no pack, as both sides have the same length. Without
        // maxHours the product is null, which leaves MaxTimer null: 6 hours give 21600 and null.
        foreach (var (pack, hours) in offer.Packages.Zip(minHours))
            (pack.MinTimer, pack.MaxTimer) = (hours * Hour, maxHours * Hour);
        return offer;
    }

    private static OfferInterstitial Interstitial(string name, string headerKey, string descriptionKey) =>
        new()
        {
            Name = name,
            HeaderKey = headerKey,
            DescriptionKey = descriptionKey,
            MinLevel = InterstitialMinLevel,
        };
}
