/*
 * Poses the shop, its popups, the VIP club and the spin screens. Many samples just open a view
 * with fixed data; the others first bring the app into the state to be shown, by adding test
 * offers, buying a pack or clicking through the screen as a player would. Messages and purchases
 * go through the app's own services, so the views react as they do in play.
 */
using Orindel.Driving;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.OfferWidgets;
using Orindel.Frontend.Shop.Packages;
using Orindel.Frontend.Shop.Screens;
using Orindel.Frontend.Shop.Spins;
using Orindel.Frontend.Shop.Vip;
using Orindel.Platform.Stores;
using Orindel.Server.Players;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Items;
using Orindel.Shared.Shop;
using Orindel.Shared.Shop.Offers;
using Orindel.TestAutomation.Input;

namespace Orindel.Gallery.Samples;

public sealed class ShopScreenSamples : ISampleSet
{
    /// <summary>
    /// Used by each sample that opens the daily spin, so these differ by the player and by what was
    /// done before, not by the screen's data.
    /// </summary>
    private static readonly SpinScreenUiData Daily = new("Gallery", OfferSpotNames.DailySpin);

    /// <summary>
    /// A level 12 player with VIP standing. The rank is kept in the public profile and the scaling
    /// tier in the private one, so both are set together.
    /// </summary>
    private static readonly Veteran Vip = new()
    {
        Level = 12,
        Also = call =>
        {
            call.Player.PublicProfile.VipRankInfo = new() { VipRank = 3, VipPoints = 620 };
            call.Player.PrivateProfile.EcoScalingTiers[EcoScalingIds.VipScalingGroupId] = 2;
        },
    };

    public IEnumerable<Sample> Samples =>
        [
            new AppSample("ShopScreen", app => app.Open(views => views.ShopScreen, new ShopScreenUiData("Gallery"))),
            new AppSample("ShopScreen_Tiles", ShowOtherTiles) { Spoils = true },
            new AppSample("ShopInfoPopup", app => app.Open(views => views.ShopInfoPopup)),
            new AppSample("StoreDialog", OpenStoreDialog) { Spoils = true },
            new AppSample("VipInfoScreen", app => OpenVipClub(app, VipInfoScreenUiData.InfoPage.Rewards)),
            new AppSample("VipInfoScreen_HowItWorks", app => OpenVipClub(app, VipInfoScreenUiData.InfoPage.HowItWorks)),
            new AppSample(
                "VipRankUpScreen",
                app =>
                {
                    app.Open(views => views.VipRankUpScreen, new VipRankUpScreenUiData(2, 3, false));
                    app.Wait(2);
                }
            ),
            new AppSample("SpinScreen_Daily", app => app.Open(views => views.FreeSpinScreen, Daily)),
            new AppSample(
                "SpinScreen_Golden",
                app =>
                    app.Open(
                        views => views.GoldenSpinScreen,
                        new SpinScreenUiData("Gallery", OfferSpotNames.GoldenSpin)
                    )
            ),
            new AppSample("SpinScreen_Won", WinDoubled) { Player = Vip, Games = RewardedVideos.Games },
            new AppSample(
                "SpinScreen_Waiting",
                app =>
                {
                    // The spin is spent before the screen opens, so the screen comes up already
                    // waiting for the next one.
                    UseFreeSpin(app);
                    app.Open(views => views.FreeSpinScreen, Daily);
                }
            )
            {
                Spoils = true,
            },
            new AppSample("ShopButton_Seasonal", AnnounceSeasonalOffer) { Spoils = true },
            new AppSample("SpinTile_Golden", UseFreeSpin) { Player = Vip },
        ];

    private static void AnnounceSeasonalOffer(HeadlessApp app)
    {
        // The flag is switched on and the offer added before either message goes out, because the
        // messages are what makes the button look at them.
        app.Flags[FeatureFlag.DealsClarityEnabled] = true;
        app.Resolve<IOffersService>()
            .AddTestOffers([
                new()
                {
                    // The interstitial's name is taken from the enum member, so renaming the
                    // member keeps the two in step.
                    Id = "seasonal",
                    IsEventFeatureOffer = false,
                    Categorization = OfferConstants.SeasonalOffer,
                    OfferTextKey = 1,
                    Interstitials = [new() { Name = nameof(ShopSpecialOfferSwitcher.OfferType.Halloween) }],
                },
            ]);
        // The offers are announced first and the end of the home screen's triggers second, so the
        // offer is known when the triggers are done.
        app.Resolve<IMessageBus>().Publish(new OffersMessages.OffersUpdated());
        app.Resolve<IMessageBus>().Publish(new ShopMessages.HomeScreenTriggersFinished());
    }

    private static void OpenVipClub(HeadlessApp app, VipInfoScreenUiData.InfoPage page) =>
        app.Open(views => views.VipInfoScreen, new VipInfoScreenUiData(page));

    private static void UseFreeSpin(HeadlessApp app)
    {
        // Buying is asynchronous, so the host runs it to its end here. The second after that gives
        // the views time to follow.
        app.Host.Run(app.Resolve<IShopService>().BuyPack(EcoScalingPackageIds.FreeSpin, "Gallery"));
        app.Wait(1);
    }

    private static void WinDoubled(HeadlessApp app)
    {
        app.Open(views => views.FreeSpinScreen, Daily);
        app.Click("Button_Double");
        // The length of the spin is not assumed: the continue button shows that the prize has been
        // reached, and FindButton gives null until it exists.
        app.Until(() => app.FindButton("Button_Continue") is not null);
        app.Wait(1);
    }

    // The real dialog, so that it shows the catalogue's texts and prices in the sample's language.
    private static void OpenStoreDialog(HeadlessApp app)
    {
        app.Open(views => views.ShopScreen, new ShopScreenUiData("Gallery"));
        // The tile is found by its pack id, not by its place on the shelf, so a new order of packs
        // does not change which dialog opens. The purchase is left unanswered, with the dialog
        // standing.
        app.Click(app.Find<ShopPackageView>(tile => tile.ScaledPackDefinition.Id == "pack_shop_chips_2").Button);
        app.Find<StoreWindow>();
        app.Wait(1);
    }

    private static void ShowOtherTiles(HeadlessApp app)
    {
        app.Open(views => views.ShopScreen, new ShopScreenUiData("Gallery"));
        var shelf = app.Find<ShopScreenPresenter>().ListContainer;
        // The shop's own tiles are cleared away, so the shelf holds just the four kinds spawned
        // below.
        shelf.DestroyChildren();
        // The offer is in the service before its tile is initialised. Its parts are
        // pack_triple_offer_1 to pack_triple_offer_3, while the tile itself is given
        // pack_triple_offer.
        app.Resolve<IOffersService>()
            .AddTestOffers([
                new()
                {
                    Id = "triple",
                    IsEventFeatureOffer = false,
                    SubPacks =
                    [
                        .. Enumerable
                            .Range(1, 3)
                            .Select(n => new RunningOfferPack { PackageId = $"pack_triple_offer_{n}" }),
                    ],
                },
            ]);
        (Func<Node> Tile, string Pack)[] tiles =
        [
            (ShopTileTemplates.TripleOffer, "pack_triple_offer"),
            (ShopTileTemplates.SingleItem, "pack_shop_xp_1"),
            (ShopTileTemplates.EventOffer, "pack_upsell_offer_1"),
            (ShopTileTemplates.Generic, "pack_upsell_offer_2"),
        ];
        // Templates differ but share one interface, so each is spawned and initialised alike, with
        // two purchases left.
        foreach (var (tile, pack) in tiles)
            shelf.Spawn<IShopPackageView>(tile).Init(new() { PackageId = pack, BuysLeft = 2 }, "Gallery", null);
        app.Wait(1);
    }
}
