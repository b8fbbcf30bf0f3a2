using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Shop;

namespace Orindel.Server.GameDesign.Shop;

/// <summary>The offers that run, and when their interstitials may show: seldom, and once a session at most.</summary>
internal static class OfferCatalogue
{
    public static OfferDefinition[] Create() => OfferDefinitionHelper.CreateDefaultOffers();

    /// <summary>The triggers, each named after its offer.</summary>
    public static OfferTrigger[] Triggers() =>
        [
            Trigger("starterShopOffers", OfferInterstitialTriggerPoint.HomeScreen, TimeSpan.FromHours(24)),
            Trigger("upsellShopOffers", OfferInterstitialTriggerPoint.PostDailyBonus, TimeSpan.FromHours(48)),
        ];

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
