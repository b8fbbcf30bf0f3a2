/*
 * Buys chip packs through the store's window and checks that a payment is credited once, whether
 * it is finished at once, delayed, cut off by a restart or never made. OpenStore leads from the
 * out-of-currency popup to the window, and Checkout adds the player's choice there. Unfinished
 * purchases show up in three places: the StoreLedger, the pending purchases of the private profile
 * and a local preference. CollectAndSeeRankUp then closes what a credited pack brings, and
 * AssertNothingMoreComes restarts the app to catch a second credit. Services are resolved again
 * after a restart.
 */
using Orindel.Art.Items;
using Orindel.Driving;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Profile.Ranks;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Shop.Vip;
using Orindel.Games.Rummy.Rules;
using Orindel.Platform.Stores;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Items;
using Orindel.Shared.Shop;

namespace Orindel.EndToEnd.Tests.Shop;

public sealed class PurchaseTests
{
    /// <summary>
    /// The balance of a player whom InLobby creates without further settings; the expected totals
    /// build on it.
    /// </summary>
    private const long Start = 25_000;

    /// <summary>The third chip pack, whose hundred VIP points are a whole rank.</summary>
    private const long PackChips = 37_500;

    [Fact]
    public void BuyingCreditsThePackAndRaisesTheVipRank()
    {
        using var app = HeadlessApp.InLobby();

        Checkout(app, "Buy");
        app.Until(() => app.IsOpen<PurchaseSuccessPopupPresenter>());
        // The popup that offered the pack must have made way for the thanks.
        Assert.False(app.IsOpen<NotEnoughCurrencyWithOfferPopupPresenter>());
        CollectAndSeeRankUp(app);

        Assert.Equal(Start + PackChips, Chips(app));
        // 25,000 + 37,500 as the screen writes it, so the display is checked as well as the
        // inventory.
        Assert.True(app.Shows("62,500"));
        Assert.DoesNotContain(
            app.Resolve<IOffersService>().GetAllRunningOffers(),
            offer => offer.Id == "starterShopOffers"
        );
        AssertNothingMoreComes(app, Start + PackChips);
    }

    /// <summary>The pack's hundred points go past the next rank, to a count that the bar eases into.</summary>
    [Theory]
    [InlineData(0.15)] // a busy device's frames
    [InlineData(0.02)]
    public void TheThanksRestsOnTheVipPointsReachedBeforeItCloses(double frame)
    {
        using var app = HeadlessApp.InLobby();
        // With 50 points in place, the pack's 100 make 150: a rank is used up and 50 remain, which
        // is the state awaited below.
        app.OnServer(store => store.Player(app.PlayerId).PublicProfile.VipRankInfo.VipPoints = 50);
        var vip = app.Resolve<IVipRankService>();
        // The client has to know the 50 points before the purchase, or the bar would start from
        // another count.
        app.Until(() => vip.GetVipRankInfo().VipPoints == 50);
        Checkout(app, "Buy");
        var popup = app.Find<PurchaseSuccessPopupPresenter>();
        app.Until(() => vip.GetVipRankInfo() is { VipRank: 2, VipPoints: 50 });
        // The click only asks the popup to close. The loop below measures what it shows until
        // closing really begins.
        app.Click(popup.CloseButton);

        var reached = "50";
        var (shown, restedFor) = ("", 0.0);
        // Each pass reads the bar, then lets one frame go by. Any other text sets the time back to
        // zero, so only the last unbroken rest counts: two frames of 0.15 s give 0.30, and
        // thirteen of 0.02 s give 0.26, both past the 0.25 required.
        while (!popup.IsClosing)
        {
            shown = popup.VipRankProgressWidgetPassive.Progressbar.Text!.PlainText;
            restedFor = shown == reached ? restedFor + frame : 0;
            app.Host.Skip(TimeSpan.FromSeconds(frame));
        }
        Assert.True(restedFor >= 0.25, $"The thanks read {shown} for {restedFor:0.00} s as it closed, not {reached}.");
    }

    [Theory]
    [InlineData("Cancel", "The purchase was canceled")]
    [InlineData("Decline", "couldn't be completed")]
    public void AnUnpaidPurchaseCreditsNothing(string choice, string message)
    {
        using var app = HeadlessApp.InLobby();

        Checkout(app, choice);
        app.Until(() => app.Shows(message));
        app.Click("OK");

        // Besides the balance, this checks that the refused purchase left no claim behind for the
        // next start.
        AssertNothingMoreComes(app, Start);
    }

    [Fact]
    public void PayingLaterCreditsOnceAtTheNextVisit()
    {
        using var app = HeadlessApp.InLobby();
        Checkout(app, "Pay later");
        app.Until(() => app.Shows("Payment pending"));
        app.Click("OK");

        // A second try doesn't reach the store.
        app.Click(app.Find<NotEnoughCurrencyWithOfferPopupShopPackageView>().Button);
        // The second click must end in the same message, with the balance still at 25,000.
        app.Until(() => app.Shows("Payment pending"));
        Assert.Equal(Start, Chips(app));

        app.Restart();
        app.Find<PurchaseSuccessPopupPresenter>();
        var lobbyWentOn = false;
        // Subscribed while the thanks is still open, so that the message is not missed if closing
        // the popup sends it.
        app.Resolve<IMessageBus>().Subscribe<AppMessages.MetaGameStateChanged>(_ => lobbyWentOn = true);
        CollectAndSeeRankUp(app);
        Assert.True(lobbyWentOn);
        AssertNothingMoreComes(app, Start + PackChips);
    }

    /// <summary>
    /// The app can die on either side of the server's booking. In the false row the next start has
    /// to book the receipt; in the true row it finds it booked and must still show the thanks
    /// without crediting twice.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingRightAfterPayingCreditsOnce(bool serverHasBooked)
    {
        using var app = HeadlessApp.InLobby();
        OpenStore(app);
        var ledger = app.Resolve<StoreLedger>();
        var product = app.Resolve<IStore>().FindProduct("pack_shop_chips_3_t9.99")!;

        // The store has taken the payment, and the app dies before it has confirmed it.
        var receipt = new StoreReceipt(product.Id, StoreReceipt.NewTransactionId());
        // The payment is written straight into the ledger, with the store's window left
        // unanswered, so nothing in the app has reacted to it before the restart.
        ledger.Set(product.Id, new(receipt.TransactionId, IsPaid: true));
        if (serverHasBooked)
            app.Host.Run(app.Resolve<ShopFunctions>().ValidatePurchase("pack_shop_chips_3", receipt.ToText(), "test"));
        app.Restart(kill: true);

        CollectAndSeeRankUp(app);
        // Once the purchase is credited, its entry must be gone, or the next start would find it
        // again.
        Assert.Null(app.Resolve<StoreLedger>().Find(product.Id));

        // The same receipt once more.
        app.Resolve<StoreLedger>().Set(product.Id, new(receipt.TransactionId, IsPaid: true));
        // The transaction is the one already credited. The restart inside the helper meets it
        // again and must leave 62,500 chips, while the entry is still cleared.
        AssertNothingMoreComes(app, Start + PackChips);
        Assert.Null(app.Resolve<StoreLedger>().Find(product.Id));
    }

    [Fact]
    public void AClaimThatFailsIsPassedOverAndTheLobbyGoesOn()
    {
        using var app = HeadlessApp.InLobby();
        // The withdrawn pack's claim is meant to fail, so errors are expected here.
        app.ExpectsErrors = true;
        // The failing claim stands first, so the second is paid only if the failure doesn't stop
        // the rest.
        app.OnServer(store =>
            store
                .Player(app.PlayerId)
                .PrivateProfile.PendingPurchases.AddRange([
                    new() { PackageId = "pack_withdrawn", TransactionId = StoreReceipt.NewTransactionId() },
                    new() { PackageId = "pack_shop_chips_1", TransactionId = StoreReceipt.NewTransactionId() },
                ])
        );

        app.Restart();
        var popup = app.Find<PurchaseSuccessPopupPresenter>();
        var lobbyWentOn = false;
        app.Resolve<IMessageBus>().Subscribe<AppMessages.MetaGameStateChanged>(_ => lobbyWentOn = true);
        app.Click(popup.CloseButton);
        app.ReachLobby();

        Assert.True(lobbyWentOn);
        Assert.Equal(Start + 6_000, Chips(app));
        // The failed claim stays pending, which is why this test can't end with
        // AssertNothingMoreComes.
        Assert.Equal(
            ["pack_withdrawn"],
            app.Resolve<IPlayerProfileService>().MyPrivateProfile.PendingPurchases.Select(paid => paid.PackageId)
        );
    }

    [Fact]
    public void APackCanBeBoughtAfterQuittingInTheStoresDialog()
    {
        using var app = HeadlessApp.InLobby();
        OpenStore(app);
        app.Restart();
        app.ReachLobby();
        // The unanswered purchase is still noted on the device after the restart; buying the same
        // pack again must work in spite of it.
        Assert.Contains("pack_shop_chips_3", app.Resolve<IUserPrefsService>().Local.GetString("PendingPurchases"));

        Checkout(app, "Buy");

        app.Until(() => Chips(app) == Start + PackChips);
    }

    private static void OpenStore(HeadlessApp app)
    {
        // Asks for 30,000 chips, more than the 25,000 at hand. The price clicked next picks the
        // third chip pack.
        app.Resolve<IInventoryService>().ShowOutOfCurrencyPopup(new(ItemConstants.SC, 30_000));
        app.Click("$9.99");
        // Makes sure that the store's window is there before a caller clicks a choice in it.
        app.Find<StoreWindow>();
    }

    private static void Checkout(HeadlessApp app, string choice)
    {
        OpenStore(app);
        app.Click(choice);
    }

    /// <summary>
    /// The thanks comes first and the rank-up after it. This suits only purchases that raise the
    /// rank, since a missing rank-up screen would fail the test.
    /// </summary>
    private static void CollectAndSeeRankUp(HeadlessApp app)
    {
        app.Click(app.Find<PurchaseSuccessPopupPresenter>().CloseButton);
        app.Click(app.Find<VipRankUpScreenPresenter>().CloseButton);
        app.ReachLobby();
    }

    /// <summary>
    /// Restarting gives the app another chance to claim whatever is left over, so a repeated credit
    /// would show in the balance and an unfinished one in the pending list.
    /// </summary>
    private static void AssertNothingMoreComes(HeadlessApp app, long chips)
    {
        app.Restart();
        app.ReachLobby();
        Assert.Equal(chips, Chips(app));
        Assert.Empty(app.Resolve<IPlayerProfileService>().MyPrivateProfile.PendingPurchases);
    }

    private static long Chips(HeadlessApp app) =>
        app.Resolve<IInventoryService>().Inventory.GetAmount(ItemConstants.SC);
}
