/*
 * Plays through offers and gifts in a headless app: interstitials with their cool-downs, session
 * limits and end times, the triple offer, free chips and the welcome gift. A test starts its own
 * app, brings the player to the state it needs and then acts by clicks, by service calls or by
 * skipping the host's clock. Interstitials are recognised by the ending of their view name, either
 * as UiOpened reports it or, in Adverts, on the popups in the scenes. Handlers are attached before
 * the step they watch, since an opening that came earlier raises nothing for them. Balances are
 * read from the client's inventory.
 */
using Orindel.Art.Items;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Shop.Interstitials;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Rummy.Scenarios.Players;
using Orindel.Server.Hubs;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Shop;
using Orindel.Shared.Shop.Offers;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;

namespace Orindel.EndToEnd.Tests.Shop;

public sealed class OfferTests
{
    [Fact]
    public void AnInterstitialKeepsItsCoolDownAcrossVisits()
    {
        // Built without InLobby, because the way into the lobby is what VisitShowsInterstitial has
        // to watch.
        using var app = new HeadlessApp(player: new Veteran());
        app.SignInAsGuest();
        Assert.True(VisitShowsInterstitial(app));

        app.Restart();
        // The clock has not been skipped since the first visit, so the offer is still cooling down
        // for the same player.
        Assert.False(VisitShowsInterstitial(app));

        // The offer's run ends within four hours, and the next begins a day later.
        app.Host.Skip(TimeSpan.FromHours(29));
        // At worst the wait is 4 + 24 = 28 hours, so 29 hours lands inside the next run.
        app.Restart();
        Assert.True(VisitShowsInterstitial(app));
    }

    /// <summary>A reload signs out before it unloads the screens, so the shop that it closes was not left by the player.</summary>
    [Fact]
    public void AReloadFromTheShopAdvertisesNothingOnTheWayOut()
    {
        using var app = HeadlessApp.InLobby(player: new Veteran { Level = 100, Chips = 2_500 });
        // The lobby shows the shop under one of two buttons; when the first is missing, the other
        // is clicked.
        app.Click(app.FindButton("Button_Shop") is null ? "Button_ShopOffers" : "Button_Shop");
        app.Until(() => app.IsOpen(nameof(UiCatalog.ShopScreen)));
        // Counting starts once the shop is open, so an advert shown on the way in doesn't spoil
        // the zero expected below.
        var adverts = 0;
        app.Resolve<IUiSystem>().UiOpened += (view, _) =>
            adverts += view.UiViewName.EndsWith("InterstitialPopup", StringComparison.Ordinal) ? 1 : 0;

        app.Resolve<IAppService>().ReloadApp();
        app.ReachLobby();
        Assert.Equal(0, adverts);
        Assert.Empty(app.Errors);
    }

    /// <summary>The offer that the lobby advertises after a match is made as the table opens, not in the frame that shows it.</summary>
    [Fact]
    public void TheOfferAdvertisedOnTheWayBackIsMadeWithTheTable()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Romme, Seed = 1 }, new Veteran { Level = 6 });
        var player = new RummyPlayer(app);
        player.SitDown(2);
        // Taken while the player sits at the table. Adverts includes inactive popups, so one that
        // was made but not yet shown is in this list.
        var made = Adverts(app);
        UiPresenter? advert = null;
        // Keeps the first opened view that matches an interstitial in the scenes. Other views
        // match nothing, leave the variable null and let the next opening try again.
        app.Resolve<IUiSystem>().UiOpened += (view, _) =>
            advert ??= Adverts(app).FirstOrDefault(popup => popup.UiViewDefinition == view);

        player.PlayToLobby();

        Assert.NotNull(advert);
        // The popup shown must be one of those from the earlier list; one made on the way back
        // would be missing there.
        Assert.Contains(advert, made);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// "urgent" goes first despite its priority of 1 against 9, so the emergency category outranks
    /// priority, in whichever case it is written. "later" has the category and the priority but
    /// asks for level 50, and must not appear.
    /// </summary>
    [Fact]
    public void DueInterstitialsTakeTurnsByCategoryAndOnceASession()
    {
        using var app = HeadlessApp.InLobby();
        app.Resolve<IOffersService>()
            .AddTestOffers([
                Offer("plain", "no category", priority: 9, minLevel: 0),
                Offer("later", "Emergency", priority: 9, minLevel: 50),
                Offer("urgent", "emergency", priority: 1, minLevel: 0),
            ]);
        var interstitials = app.Resolve<IOfferInterstitialService>();

        foreach (var id in (string[])["urgent", "plain"])
        {
            // The check is started but not yet awaited: its popup has to be closed before the
            // result is read.
            var check = interstitials.CheckInterstitialsByTriggerScreen("Here", maxInterstitials: 1);
            app.Click(
                app.Find<OfferInterstitialPopupPresenter>(popup => popup.UiData.RunningOffer.Id == id).CloseButton
            );
            Assert.True(app.Host.Run(check));
        }

        // Both eligible offers have used their one showing in this session, and "later" is still
        // out of reach, so the check finds nothing to show.
        Assert.False(app.Host.Run(interstitials.CheckInterstitialsByTriggerScreen("Here", maxInterstitials: 1)));

        // Every offer shares the trigger "Here", which the checks pass as their screen, so only
        // category, priority and level tell them apart.
        static RunningOffer Offer(string id, string category, int priority, int minLevel) =>
            new()
            {
                Id = id,
                Categorization = category,
                Priority = priority,
                IsEventFeatureOffer = false,
                Interstitials = [new() { Name = OfferInterstitialNames.ShopLink, MinLevel = minLevel }],
                Triggers = { Packages = [new() { Triggers = "Here", MaxPerSession = 1 }] },
            };
    }

    [Fact]
    public void AnOfferEndsWhileItsPopupIsOpen()
    {
        using var app = HeadlessApp.InLobby();
        var offers = app.Resolve<IOffersService>();
        var starter = offers.GetRunningOffersBySpot(OfferSpotNames.ShopOffers).Single();
        // Leaves five seconds of the offer's run, enough for the popup to open before the end.
        app.Host.Skip(starter.EndTime!.Value - DateTimeExt.UtcServer - TimeSpan.FromSeconds(5));

        var shown = app.Resolve<IOfferInterstitialService>()
            .ShowInterstitial(starter.Interstitials[0], starter, null, "");
        // After 3 of the 5 seconds the popup must still be up; after 8 the end is about 3 seconds
        // past, and the task must have completed without a click.
        app.Wait(3);
        Assert.False(shown.IsCompleted);
        app.Wait(5);

        Assert.True(shown.IsCompleted);
        Assert.Empty(offers.GetRunningOffersBySpot(OfferSpotNames.ShopOffers));
    }

    [Fact]
    public void TheTripleOfferSellsItsPartsTogetherAndThenEnds()
    {
        using var app = HeadlessApp.InLobby(player: new Veteran { Level = 8, Chips = 1_000 });

        app.Click("Button_TripleOffer");
        app.Click("Button_BuyAll");
        app.Click("Buy");
        app.Find<PurchaseSuccessPopupPresenter>();

        // The three parts add 79,500 to the 1,000 at the start, which makes 80,500.
        Assert.Equal(1_000 + 13_500 + 24_000 + 42_000, Chips(app));
        Assert.False(app.Resolve<IOffersService>().HasAnyTripleOffersActive());
        Assert.False(app.IsOpen<TripleOfferInterstitialPopupPresenter>());
    }

    /// <summary>
    /// Each grant is worth 300. The free chips and the video bring 1,000 to 1,600, then the
    /// countdown shows; twenty minutes later the free chips can be collected again, for 1,900.
    /// </summary>
    [Fact]
    public void FreeChipsCoolDownWithAVideoInBetween()
    {
        using var app = HeadlessApp.InLobby(player: new Veteran { Chips = 1_000 });

        app.Click("Button_FreeChips");
        app.Until(() => Chips(app) == 1_300);
        app.Click("Button_VideoChips");
        app.Until(() => Chips(app) == 1_600);
        app.Until(() => app.Shows("More chips in"));

        app.Host.Skip(TimeSpan.FromMinutes(20));
        app.Until(() => app.Shows("Free chips"));
        app.Click("Button_FreeChips");
        app.Until(() => Chips(app) == 1_900);
    }

    /// <summary>
    /// With one voucher the gift adds 2,400 to the 25,000 that the player starts with. With none it
    /// adds nothing, yet the popup must still close and report completion.
    /// </summary>
    [Theory]
    [InlineData(1, 27_400)]
    [InlineData(0, 25_000)]
    public void TheWelcomeGiftClosesAndCompletesOnceWhetherOrNotItIsGranted(int vouchers, long chips)
    {
        using var app = HeadlessApp.InLobby();
        app.OnServer(store =>
        {
            store.Player(app.PlayerId).Inventory.GrantItem(new(ItemConstants.WelcomeGiftVoucher, vouchers));
            return true;
        });
        var completions = 0;
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().WelcomeGiftPopup,
                UiCanvasList.Popups,
                new WelcomeGiftPopupUiData("pack_welcome_gift", () => completions++)
            );

        app.Click("Button_Collect");
        // Leaves time for a second completion or a late popup to show itself before the counts are
        // checked.
        app.Wait(5);

        Assert.Empty(app.InFrontOfLobby);
        Assert.Equal(1, completions);
        Assert.Equal(chips, Chips(app));
    }

    /// <summary>
    /// Tells whether an interstitial came up between the home screen's opening and the lobby. Call
    /// it right after signing in or restarting.
    /// </summary>
    private static bool VisitShowsInterstitial(HeadlessApp app)
    {
        app.Until(() => app.IsOpen(nameof(UiCatalog.HomeScreen)));
        // A popup may be open before the handler below is attached, and would raise no further
        // event, so the open views are asked first.
        var opened = app.IsOpen<OfferInterstitialPopupPresenter>();
        app.Resolve<IUiSystem>().UiOpened += (view, _) =>
            opened |= view.UiViewName.EndsWith("InterstitialPopup", StringComparison.Ordinal);
        app.ReachLobby();
        return opened;
    }

    private static long Chips(HeadlessApp app) =>
        app.Resolve<IInventoryService>().Inventory.GetAmount(ItemConstants.SC);

    /// <summary>
    /// Finds interstitials whether shown or not, which lets a caller tell when a popup was made
    /// from when it opened.
    /// </summary>
    private static List<UiPresenter> Adverts(HeadlessApp app) =>
        [
            .. app
                .Stage.Scenes.FindAll<UiPresenter>(includeInactive: true)
                .Where(popup =>
                    popup.UiViewDefinition.UiViewName.EndsWith("InterstitialPopup", StringComparison.Ordinal)
                ),
        ];
}
