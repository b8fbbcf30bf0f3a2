using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Shop;

namespace Orindel.Server.GameDesign.Shop;

/// <summary>The offers that run, and when their interstitials may show: seldom, and once a session at most.</summary>
internal static class OfferCatalogue
{
    private const int Day = 24 * 3600;

    public static OfferDefinition[] Create()
    {
        var offers = OfferDefinitionHelper.CreateDefaultOffers().ToDictionary(offer => offer.Id);
        MakeSpecial(offers["starterShopOffers"], bubbleText: 1);
        var upsell = MakeSpecial(offers["upsellShopOffers"], bubbleText: 2);
        var rotating = MakeSpecial(offers["rotatingOffers"], bubbleText: 2);

        // Each interstitial has a cool-down of its own, so one offer with three would show thrice in a row.
        var withHost = upsell.Interstitials.Single(popup => popup.Name == OfferInterstitialNames.MultiWithCharOffer);
        upsell.Interstitials = [.. upsell.Interstitials.Except([withHost])];
        rotating.Interstitials =
        [
            withHost,
            Interstitial(OfferInterstitialNames.Anniversary, "Interstitial.Anniversary"),
        ];
        return [.. offers.Values, BigGoldenSpin(), TripleOffer(), DailyExperience(), EventOffer()];
    }

    /// <summary>The triggers, each named after its offer. None follows the daily wheel, which leads to the golden one.</summary>
    public static OfferTrigger[] Triggers() =>
        [
            Trigger("starterShopOffers", OfferInterstitialTriggerPoint.HomeScreen, TimeSpan.FromHours(24)),
            Trigger("upsellShopOffers", OfferInterstitialTriggerPoint.HomeScreen, TimeSpan.FromDays(4)),
            Trigger("rotatingOffers", OfferInterstitialTriggerPoint.PreShopOpen, TimeSpan.FromDays(7)),
            Trigger("tripleOffer", OfferInterstitialTriggerPoint.PostShopNoPurchase, TimeSpan.FromDays(7)),
        ];

    /// <summary>Each pack can be bought once a run, and a day passes between two runs.</summary>
    private static OfferDefinition MakeSpecial(OfferDefinition offer, int bubbleText)
    {
        offer.Categorization = nameof(SmartInterstitialCategory.SpecialOffer);
        offer.CooldownTime = Day;
        offer.OfferTextKey = bubbleText;
        foreach (var pack in offer.Packages)
            pack.MaxBuys = 1;
        return offer;
    }

    /// <summary>Takes the small wheel's place for whoever has spent much within a day.</summary>
    private static OfferDefinition BigGoldenSpin()
    {
        var offer = OfferDefinitionHelper.Single("golden_spin_big", "pack_golden_spin_big", OfferSpotNames.GoldenSpin);
        (offer.Priority, offer.MinPeriodLtr, offer.LtrPeriodDays) = (100, 1300, 1);
        return offer;
    }

    private static OfferDefinition TripleOffer()
    {
        var offer = OfferDefinitionHelper.Single("tripleOffer", "pack_triple_offer", OfferSpotNames.ShopOffers);
        (offer.Priority, offer.MinLevel, offer.MaxBuys) = (90, 8, 1);
        (offer.RunTime, offer.CooldownTime) = (2 * Day, 5 * Day);
        offer.Categorization = nameof(SmartInterstitialCategory.OffersOther);
        offer.Interstitials = [Interstitial(OfferConstants.TripleOffer, "Interstitial.Triple")];
        return offer;
    }

    /// <summary>Offered in the shop while a live event runs at its tables and has come a little way.</summary>
    private static OfferDefinition EventOffer()
    {
        var offer = OfferDefinitionHelper.Single("eventOffer", "pack_event_offer_1", OfferSpotNames.ShopOffers);
        (offer.Priority, offer.MaxBuys, offer.IsEventFeatureOffer) = (80, 2, true);
        (offer.MinEventBaseTable, offer.MinEventProgress) = (1, 5);
        offer.Categorization = nameof(SmartInterstitialCategory.OffersOther);
        return offer;
    }

    private static OfferDefinition DailyExperience()
    {
        var offer = OfferDefinitionHelper.Single("dailyExperience", "pack_shop_xp_1", OfferSpotNames.ShopItemPacks);
        (offer.RunTime, offer.CooldownTime) = (Day, Day / 2);
        offer.Packages[0].MaxBuys = 3;
        return offer;
    }

    private static OfferInterstitial Interstitial(string name, string keyPrefix) =>
        new()
        {
            Name = name,
            HeaderKey = keyPrefix + ".Header",
            DescriptionKey = keyPrefix + ".Desc",
        };

    private static OfferTrigger Trigger(string offerId, string point, TimeSpan coolDown) =>
        new()
        {
            Id = offerId,
            Packages =
            [
                new()
                {
                    Triggers = point,
                    CoolDown = (int)coolDown.TotalSeconds,
                    MaxPerSession = 1,
                },
            ],
        };
}
