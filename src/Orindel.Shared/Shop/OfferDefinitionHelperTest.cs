/*
 * Derives a trial catalogue by altering the standard offers in place and adding one more spin.
 * This leaves the standard catalogue as it was, since OfferDefinitionHelper builds new objects on
 * each call. The result has nine offers: the first eight standard ones with the big spin put in
 * after the small one.
 */
using Orindel.Shared.Definitions.Offers;

namespace Orindel.Shared.Shop;

/// <summary>A smaller catalogue for trying offers out: its starter offer runs for all, with every interstitial.</summary>
public static class OfferDefinitionHelperTest
{
    public static OfferDefinition[] CreateDefaultOffers()
    {
        var standard = OfferDefinitionHelper.CreateDefaultOffers();
        // These are default_shop_packages, default_golden_spin and starterShopOffers; a reordered
        // standard catalogue would change the wrong offers without an error.
        var (shopPacks, smallSpin, starter) = (standard[0], standard[3], standard[7]);

        shopPacks.MaxLevel = 103;
        shopPacks.OfferSpots = [new() { Id = OfferSpotNames.ShopPacks }];

        // The two spins split the one-day Ltr at 1299 and 1300, so change both bounds together.
        smallSpin.MaxPeriodLtr = 1299;
        smallSpin.LtrPeriodDays = 1;

        var bigSpin = OfferDefinitionHelper.Single(
            "golden_spin_big",
            "pack_golden_spin_big",
            OfferSpotNames.GoldenSpin
        );
        bigSpin.Priority = 100;
        bigSpin.MinPeriodLtr = 1300;
        bigSpin.LtrPeriodDays = 1;
        bigSpin.UseLuckBasedForPeriod = true;

        (starter.MinTotalLtr, starter.MaxTotalLtr) = (null, null);
        starter.PickMaxPacks = 2;
        starter.OfferSpots = [.. starter.OfferSpots, new() { Id = OfferSpotNames.OutOfCurrency }];
        starter.Interstitials =
        [
            Interstitial("SingleOffer"),
            Interstitial("ShopLink", closeTime: 150),
            Interstitial("MultiOffer"),
            Interstitial("MultiOfferWithChar"),
            Interstitial("Collections"),
            Interstitial("Anniversary"),
        ];

        // The slice ends before index 8, which leaves out the upsell and rotating offers.
        return [.. standard[..4], bigSpin, .. standard[4..8]];
    }

    /// <summary>
    /// Sets no MinLevel, unlike the standard catalogue's interstitials.
    /// </summary>
    private static OfferInterstitial Interstitial(string name, int? closeTime = null) =>
        new()
        {
            Name = name,
            HeaderKey = "OfferInterstitial_Header",
            DescriptionKey = "OfferInterstitial_Description",
            CloseTime = closeTime,
        };
}
