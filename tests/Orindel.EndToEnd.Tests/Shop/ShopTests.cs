/*
 * Drives the shop, the spin wheels and the free chips of a headless app, and checks the outcome on
 * screen, on the server and in the journal. Each test builds its own app. Chips reads the balance
 * from the server, while the widgets show the client's view, which may lag until a reward is
 * collected. OpenShop and Tile lead to a pack; SpinAndCollect and AnswerAll click through what
 * follows a spin or a visit.
 */
using Orindel.Art.Items;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Account;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Ranks;
using Orindel.Frontend.Shop.Interstitials;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Packages;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Shop.Screens;
using Orindel.Frontend.Shop.Spins;
using Orindel.Frontend.Shop.Spins.Wheels;
using Orindel.Frontend.Shop.Vip;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Platform.Devices;
using Orindel.Platform.Stores;
using Orindel.Server.Hubs;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Items;
using Orindel.TestAutomation.Input;

namespace Orindel.EndToEnd.Tests.Shop;

public sealed class ShopTests
{
    /// <summary>
    /// The balance expected of the player that HeadlessApp.InLobby signs in. Tests compare absolute
    /// amounts with it, so the two must agree.
    /// </summary>
    private const long StartingChips = 25_000;

    [Fact]
    public void CancelCreditsNothingAndBuyingPaysWhatTheTileShowsAndRaisesTheVipRank()
    {
        using var app = HeadlessApp.InLobby();
        OpenShop(app);
        var tile = Tile(app, "pack_shop_chips_3");
        // Read before the purchase, since the tile offers a larger amount once the rank has risen.
        var shown = tile.ScaledPackDefinition.CreditItems.ToItemList().GetAmount(ItemConstants.SC);

        app.Click(tile.Button);
        app.Click("Cancel");
        app.Until(app.IsOpen<AlertPopupPresenter>);
        app.Click("OK");
        Assert.Equal(StartingChips, Chips(app));

        app.Click(tile.Button);
        app.Click("Buy");
        app.Find<PurchaseSuccessPopupPresenter>();
        app.Wait(10);
        // The displayed balance has to hold still while the reward is uncollected, even after a
        // wait; only Button_Collect sends the rewards flying and lets it grow.
        Assert.Equal(StartingChips, app.Find<CurrencyBoxWidget>(box => box.Node.Name == "Balance").VisibleAmount);
        app.Click("Button_Collect");
        app.Find<FlyingRewardsItemView>();

        var rankUp = app.Find<VipRankUpScreenPresenter>();
        Assert.Equal(("Bronze", "Silver"), (rankUp.OldRankText.PlainText, rankUp.NewRankText.PlainText));
        app.Click("Continue");
        app.Find<InventoryItemWidget>(balance =>
            balance.Node.Name == "Balance" && balance.VisibleAmount == StartingChips + shown
        );
        // The new rank adds a tenth: 10,000 chips become 10,000 * 11 / 10 = 11,000. The
        // multiplication has to come first, because 11 / 10 alone is 1 in whole numbers.
        Assert.Contains(
            (shown * 11 / 10).GetFormattedNumber(),
            Tile(app, "pack_shop_chips_3").Node.GetInChildren<SingleChipsShopContentView>()!.ChipsValueText.Text
        );
    }

    [Fact]
    public void TheOpenShopCountsThePointsOfAPurchaseThatRaisesNoRank()
    {
        using var app = HeadlessApp.InLobby();
        OpenShop(app);
        var progress = app.Find<VipRankProgressWidget>(widget => widget.Node.ActiveInHierarchy);

        app.Click(Tile(app, "pack_shop_chips_1").Button);
        app.Click("Buy");
        app.Click(app.Find<PurchaseSuccessPopupPresenter>().CloseButton);

        // With 20 points counted and 80 to go, the pack stays short of a rank-up. The widget was
        // found before the purchase, so this checks the shop that stayed open.
        app.Until(() => progress.Progressbar.Text?.PlainText == "20");
        Assert.Contains("80", progress.NextRankValueText.PlainText);
        Assert.False(app.IsOpen<VipRankUpScreenPresenter>());
    }

    [Fact]
    public void ThePurchasesThanksCountsUpPointsThatArriveAfterItAndRaiseNoRank()
    {
        using var app = HeadlessApp.InLobby();

        // The store's answer can come before the profile that it changed.
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().PurchaseSuccessPopup,
                UiCanvasList.ForegroundScreens,
                new PurchaseSuccessPopupUiData([new(ItemConstants.VipPoint, 20)])
            );
        var thanks = app.Find<PurchaseSuccessPopupPresenter>();
        var progress = thanks.VipRankProgressWidgetPassive;
        app.OnServer(store => store.Player(app.PlayerId).PublicProfile.VipRankInfo.VipPoints += 20);
        app.Until(() => app.Resolve<IVipRankService>().GetVipRankInfo().VipPoints == 20);
        app.Wait(1);
        // The client already knows the 20 points, yet the popup must still show 0. It counts up
        // only on closing, so the widget is read again after that click.
        Assert.Equal("0", progress.Progressbar.Text?.PlainText);

        app.Click(thanks.CloseButton);
        app.Until(() => progress.Progressbar.Text?.PlainText == "20");
        Assert.Contains("80", progress.NextRankValueText.PlainText);
    }

    // A quick double click: a pack sold for money and the shop's Home button, pressed before the store's dialog came
    // up. The shop has closed when the store answers; the visit is one without a purchase only if nothing was paid.
    [Theory]
    [InlineData("Buy", false)]
    [InlineData("Cancel", true)]
    public void APurchaseAnsweredAfterHomeClosedTheShopIsAVisitWithAPurchase(string choice, bool isWithoutPurchase)
    {
        using var app = HeadlessApp.InLobby(player: new Veteran { Level = 8 });
        OpenShop(app);
        // Both points are worked out before the first press, because the two clicks follow with no
        // wait between them and the store's window may then cover the shop.
        var pack = app.Reach(Tile(app, "pack_shop_chips_1").Button.Node);
        var home = app.Reach(app.Find<ShopScreenPresenter>().HeaderBarNavigationPresenter.HomeButton.Node);
        var offered = false;
        app.Resolve<IUiSystem>().UiOpened += (view, _) => offered |= view.UiViewName == "TripleOfferInterstitialPopup";

        foreach (var (point, press) in new[] { (pack, true), (pack, false), (home, true), (home, false) })
            if (press)
                app.Stage.Input.PressPointer(point);
            else
                app.Stage.Input.ReleasePointer(point);
        app.Find<StoreWindow>();
        // The answer is held back until the shop is gone; answering earlier would test an ordinary
        // purchase instead.
        app.Until(() => !app.IsOpen<ShopScreenPresenter>());
        app.Click(choice);
        AnswerAll(app);

        var tracked = File.ReadAllText(app.Resolve<Journal>().FilePath).Contains("Close_Shop_No_Payment");
        Assert.Equal((isWithoutPurchase, isWithoutPurchase), (offered, tracked));
    }

    [Fact]
    public void TheTripleOfferBoughtOnTheWayOutOfTheShopMakesItAVisitWithAPurchase()
    {
        using var app = HeadlessApp.InLobby(player: new Veteran { Level = 8 });
        OpenShop(app);
        app.Click(app.Find<ShopScreenPresenter>().HeaderBarNavigationPresenter.HomeButton);

        app.Find<TripleOfferInterstitialPopupPresenter>();
        app.Click("Button_BuyAll");
        app.Click("Buy");
        app.Find<PurchaseSuccessPopupPresenter>();
        // The journal is read only once the lobby stands clear; any earlier, the entry could be
        // missing just because the visit had not ended.
        AnswerAll(app);

        Assert.DoesNotContain("Close_Shop_No_Payment", File.ReadAllText(app.Resolve<Journal>().FilePath));
    }

    [Fact]
    public void TheDailyWheelStopsOnWhatIsPaidAndLeadsToTheGoldenOne()
    {
        using var app = HeadlessApp.InLobby();
        app.Click("Button_DailySpin");

        var won = SpinAndCollect(app, () => app.Click("Button_Spin"));
        Assert.Equal(StartingChips + won, Chips(app));

        app.Until(() => app.IsOpen(nameof(UiCatalog.GoldenSpinScreen)));
        // The golden spin costs money, hence the extra Buy. Its prize is added to the first: with
        // 500 and then 2,000 won, the server has to hold 27,500.
        won += SpinAndCollect(
            app,
            () =>
            {
                app.Click("Button_Spin");
                app.Click("Buy");
            }
        );
        Assert.Equal(StartingChips + won, Chips(app));

        app.Click("CloseButton");
        app.ReachLobby();
        // The button has to be gone after the day's spin and back 21 hours later; the last spin
        // proves that it also works.
        Assert.Null(app.FindButton("Button_DailySpin"));
        app.Host.Skip(TimeSpan.FromHours(21));
        app.ReachLobby();
        app.Click("Button_DailySpin");
        SpinAndCollect(app, () => app.Click("Button_Spin"));
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndDoublesTheWheel()
    {
        using var app = HeadlessApp.InLobby();
        app.Click("Button_DailySpin");
        var wheel = app.Find<RewardWheelView>();
        var plain = Prizes();

        app.Click("Button_Double");
        app.Click("SkipButton");
        app.Click("OK");
        app.Wait(2);
        Assert.Equal(plain, Prizes());
        Assert.Equal(StartingChips, Chips(app));

        var won = SpinAndCollect(
            app,
            () =>
            {
                app.Click("Button_Double");
                // No spin button is pressed: the wheel starts by itself after the full video. The
                // fields are compared in order while it turns, and the prize returned is already
                // doubled.
                app.Until(() => wheel.Wheel.Rotation != 0);
                Assert.Equal(plain.Select(prize => prize * 2), Prizes());
            }
        );
        Assert.Equal(StartingChips + won, Chips(app));

        long[] Prizes() =>
            [.. wheel.Node.GetAllInChildren<RewardWheelFieldView>().Select(view => view.AmountText.Value)];
    }

    [Fact]
    public void FreeChipsPayOnceAndComeBackAfterTheirCoolDown()
    {
        using var app = HeadlessApp.InLobby();
        foreach (var round in (int[])[1, 2])
        {
            app.Click("Button_FreeChips");
            // The threshold moves with the round: above 25,000 in the first, above 25,300 in the
            // second. A fixed one would be met at once in round two, before the new chips arrive.
            app.Until(() => Chips(app) > StartingChips + (round - 1) * 300);
            app.Wait(3);
            // A second click inside the cool-down, if the button is there at all, must add
            // nothing: the balance stays at 25,300, then at 25,600.
            app.FindButton("Button_FreeChips")?.Click();
            app.Wait(3);
            Assert.Equal(StartingChips + round * 300, Chips(app));

            app.Host.Skip(TimeSpan.FromMinutes(21));
            app.ReachLobby();
        }
    }

    [Fact]
    public void AnExpiredOfferLeavesTheOpenShop()
    {
        using var app = HeadlessApp.InLobby();
        OpenShop(app);
        var offer = app.Resolve<IOffersService>().GetRunningOffersBySpot(OfferSpotNames.ShopOffers)[0];
        var pack = offer.Packs[0];
        Tile(app, pack.PackageId);

        // Skips to the end of the pack, or of the offer when the pack has none of its own; if both
        // are null, Value throws and the test fails.
        app.Host.Skip((pack.EndTime ?? offer.EndTime)!.Value - DateTimeExt.UtcServer);

        app.Until(() =>
            app.Stage.Scenes.FindAll<ShopPackageView>().All(tile => tile.ScaledPackDefinition.Id != pack.PackageId)
        );
        Assert.True(app.IsOpen<ShopScreenPresenter>());
        Tile(app, "pack_shop_chips_1");
    }

    /// <summary>Closes what the purchase and the visit bring, as a player would, until the lobby stands clear.</summary>
    private static void AnswerAll(HeadlessApp app) =>
        app.Until(() =>
        {
            // Each pass clicks at most one button, that of the first open view whose close button
            // can be clicked now, then waits and looks again. Views not listed yield null; when
            // nothing can be clicked, CloseFeaturePopup takes over. Offers are closed, not bought.
            var close = app
                .OpenViews.Select(view =>
                    view switch
                    {
                        PurchaseSuccessPopupPresenter thanks => thanks.CloseButton,
                        LevelUpScreenPresenter levelUp => levelUp.CloseButton,
                        FeatureUnlockScreenPresenter unlock => unlock.CloseButton,
                        VipRankUpScreenPresenter rankUp => rankUp.CloseButton,
                        OfferInterstitialPopupPresenter offer => offer.CloseButton,
                        AlertPopupPresenter => app.FindButton("OK"),
                        _ => null,
                    }
                )
                .FirstOrDefault(button => button is not null && app.CanClick(button));
            if (close is not null)
                app.Click(close);
            else
                app.CloseFeaturePopup();
            app.Wait(0.5);
            return !app.InFrontOfLobby.Any();
        });

    /// <summary>
    /// Asks the server rather than a widget, so the result does not depend on how far an animation
    /// on screen has got.
    /// </summary>
    private static long Chips(HeadlessApp app) =>
        app.OnServer(store => store.Player(app.PlayerId).Inventory.GetAmount(ItemConstants.SC));

    private static void OpenShop(HeadlessApp app) =>
        app.Click(app.FindButton("Button_Shop") is null ? "Button_ShopOffers" : "Button_Shop");

    private static ShopPackageView Tile(HeadlessApp app, string packId) =>
        app.Find<ShopPackageView>(tile => tile.ScaledPackDefinition.Id == packId);

    /// <summary>Answers the prize that came to rest under the dial.</summary>
    private static long SpinAndCollect(HeadlessApp app, Action start)
    {
        start();
        // A rotation other than 0 shows that the wheel has begun to turn. Escape is then pressed
        // after the start, and the continue button must come up all the same.
        var screen = app.Find<SpinScreenPresenter>(spin => spin.RewardWheelView.Wheel.Rotation != 0);
        app.Host.Press(Key.Escape);
        app.Reach(screen.TapToContinueButton.Node);

        // Read before the continue click, while the screen is still up. The field under the dial
        // must match the total; callers then compare it with the server's balance.
        var prize = screen.RewardWheelView.FieldUnderDial.AmountText.Value;
        Assert.Equal(prize, screen.TotalValueText.Value);
        app.Click(screen.TapToContinueButton);
        app.Wait(1);
        return prize;
    }
}
