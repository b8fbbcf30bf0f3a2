/*
 * Provides samples of the shop's popups, the free chips videos and the offer interstitials. Plain
 * popups are opened directly with made-up contents, while others are reached as a player would
 * reach them, through a service or by pressing buttons by name. The Interstitial helper turns a
 * name, a text key prefix and a list of packs into a sample that has the interstitial service show
 * a running offer.
 */
using Orindel.Driving;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Popups;
using Orindel.Platform.Stores;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Items;
using Orindel.Shared.Shop;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Gallery.Samples;

public sealed class OfferSamples : ISampleSet
{
    /// <summary>
    /// The same shortage for two samples: one opens the plain popup itself, the other hands it to
    /// the inventory service, which brings up the popup with an offer.
    /// </summary>
    private static readonly ItemDefinition Missing = new(ItemConstants.SC, 30_000);

    public IEnumerable<Sample> Samples =>
        [
            new AppSample(
                "WelcomeGiftPopup",
                app => app.Open(views => views.WelcomeGiftPopup, new WelcomeGiftPopupUiData("pack_welcome_gift", null))
            ),
            new AppSample(
                "PurchaseSuccessPopup",
                app =>
                    app.Open(
                        views => views.PurchaseSuccessPopup,
                        new PurchaseSuccessPopupUiData([new(ItemConstants.SC, 16_500), new(ItemConstants.VipPoint, 50)])
                    )
            ),
            new AppSample(
                "RewardChancePopup",
                app =>
                    app.Open(
                        views => views.RewardChancePopup,
                        new RewardChancePopupUiData(app.Resolve<IConfigService>().Values.DropTables.Value["daily_spin"])
                    )
            ),
            new AppSample(
                "NotEnoughCurrencyPopup",
                app => app.Open(views => views.NotEnoughCurrencyPopup, new NotEnoughCurrencyPopupUiData(Missing))
            ),
            new AppSample(
                "NotEnoughCurrencyWithOfferPopup",
                app => app.Resolve<IInventoryService>().ShowOutOfCurrencyPopup(Missing)
            ),
            new AppSample(
                "FreeChipsVideo",
                app =>
                {
                    // Goes through the button instead of opening a view, then allows 2.5 seconds
                    // for what it brings up.
                    app.Click("Button_FreeChips");
                    app.Wait(2.5);
                }
            )
            {
                // Needs a player of its own, at level 8, unlike the popups above that are opened
                // directly.
                Player = new Veteran { Level = 8 },
            },
            new AppSample(
                "FreeChipsWaiting",
                app =>
                {
                    app.Click("Button_FreeChips");
                    // The order matters, as the video button is pressed in what the first button
                    // opened. The ten seconds afterwards carry the sample on to the waiting state.
                    app.Click("Button_VideoChips");
                    app.Wait(10);
                }
            )
            {
                // Limited to the games listed with the rewarded videos, since this sample starts a
                // video.
                Spoils = true,
                Games = RewardedVideos.Games,
            },
            Interstitial(OfferInterstitialNames.SingleOffer, "Interstitial.Starter", "pack_starter_offer_1"),
            Interstitial(OfferInterstitialNames.Anniversary, "Interstitial.Anniversary", "pack_rotating_offer_2"),
            Interstitial(OfferInterstitialNames.Collections, "", "pack_upsell_offer_2"),
            Interstitial(
                OfferInterstitialNames.MultiOffer,
                "Interstitial.Multi",
                "pack_upsell_offer_1",
                "pack_upsell_offer_2",
                "pack_upsell_offer_3"
            ),
            Interstitial(
                OfferInterstitialNames.MultiWithCharOffer,
                "Interstitial.MultiChar",
                "pack_upsell_offer_1",
                "pack_upsell_offer_2"
            ),
            Interstitial(OfferInterstitialNames.ShopLink, "Interstitial.LinkToStore"),
            new AppSample(
                "InterstitialTripleOffer",
                app =>
                {
                    // Reached by its button like the free chips, and so not built by the
                    // Interstitial helper.
                    app.Click("Button_TripleOffer");
                    app.Wait(2.5);
                }
            )
            {
                Player = new Veteran { Level = 8 },
            },
        ];

    /// <summary>
    /// The sample's name is "Interstitial" followed by the given name. Pack ids are optional: a
    /// call without any yields an interstitial that offers no packs, as for the shop link.
    /// </summary>
    private static AppSample Interstitial(string name, string keyPrefix, params string[] packIds) =>
        new(
            "Interstitial" + name,
            app =>
            {
                // Computed when the sample runs and not when the list is built, so the offer
                // starts with three and a half hours left. The packs share this one end time.
                var end = DateTimeExt.UtcServer.AddHours(3.5);
                // One pack for each id, in the order given, with a single purchase left.
                var offer = new RunningOffer
                {
                    Packs =
                    [
                        .. packIds.Select(id => new RunningOfferPack
                        {
                            PackageId = id,
                            EndTime = end,
                            BuysLeft = 1,
                        }),
                    ],
                };
                // The prefix yields both text keys: "Interstitial.Starter" becomes
                // "Interstitial.Starter.Header" and "Interstitial.Starter.Desc". CloseTime is 150
                // only when there are no packs, and null otherwise.
                var interstitial = new OfferInterstitial
                {
                    Name = name,
                    HeaderKey = keyPrefix + ".Header",
                    DescriptionKey = keyPrefix + ".Desc",
                    CloseTime = packIds is [] ? 150 : null,
                };
                // The task is not awaited, so the sample's action returns without waiting for the
                // interstitial to finish.
                app.Resolve<IOfferInterstitialService>().ShowInterstitial(interstitial, offer, null, "").Forget();
            }
        );
}
