/*
 * Drives the shop through player requests: receipts and their booking, VIP scaling, the daily
 * wheel, purchase limits and timed offers. A real-money purchase takes two steps: ValidatePurchase
 * books the receipt as pending, then BuyPack with the same transaction id credits the items. Pay
 * performs both steps, while Validate and Buy let a test take them apart. Time passes only when a
 * test advances the server, and RefreshOffers, called through Running, reports the offers of that
 * moment.
 */
using Orindel.Server.GameDesign;
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Shop;
using Orindel.Shared.Shop.Offers;
using static Orindel.Shared.Backend.Requests.MetaGameRequests;
using static Orindel.Shared.Shop.ShopRequests;

namespace Orindel.Server.Tests.Shop;

public sealed class ShopFunctionTests : IAsyncLifetime
{
    private const string SmallPack = "pack_shop_chips_1";
    private const string Transaction = "0123456789abcdef0123456789abcdef";

    private TestServer server = null!;
    private TestPlayer player = null!;

    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so each case gets its own
    /// server and player and no purchase carries over.
    /// </summary>
    public async ValueTask InitializeAsync()
    {
        server = await TestServer.StartAsync(GameId.Lorvix);
        player = await server.NewPlayerAsync();
    }

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task AReceiptPaysOnceAndOnlyForItsPack()
    {
        var receipt = new StoreReceipt("pack_shop_chips_1_t1.99", Transaction).ToText();
        // The transaction has not been booked yet, so its id alone buys nothing.
        Assert.NotEqual(RequestErrorCode.Success, await Buy(SmallPack, Transaction));

        Assert.Equal(ValidatePurchase.Status.Success, await Validate(player, SmallPack, receipt));
        // The booking is tied to its pack. The refused attempt must not use it up either, since
        // the purchase on the next line still succeeds.
        Assert.NotEqual(RequestErrorCode.Success, await Buy("pack_shop_chips_6", Transaction));
        Assert.Equal(RequestErrorCode.Success, await Buy(SmallPack, Transaction));

        // A receipt stays booked after its purchase has been credited, and for other players too,
        // so it cannot be turned into a second payment.
        Assert.Equal(ValidatePurchase.Status.AlreadyBooked, await Validate(player, SmallPack, receipt));
        Assert.Equal(
            ValidatePurchase.Status.AlreadyBooked,
            await Validate(await server.NewPlayerAsync(), SmallPack, receipt)
        );
        Assert.NotEqual(RequestErrorCode.Success, await Buy(SmallPack, Transaction));
        Assert.Equal(6_000, player.Amount(ItemConstants.SC));
    }

    /// <summary>
    /// In order: a receipt for a different pack, a pack that this receipt cannot pay for, and a
    /// transaction id shaped like a path. The status tells the first case from the other two.
    /// </summary>
    [Theory]
    [InlineData("pack_shop_chips_6", Transaction, ValidatePurchase.Status.Rejected)]
    [InlineData("pack_welcome_gift", Transaction, ValidatePurchase.Status.BadRequest)]
    [InlineData(SmallPack, "../PublicProfile/somebody", ValidatePurchase.Status.BadRequest)]
    public async Task ABadReceiptBooksNothing(string packId, string transactionId, ValidatePurchase.Status status)
    {
        Assert.Equal(
            status,
            await Validate(player, packId, new StoreReceipt("pack_shop_chips_1_t1.99", transactionId).ToText())
        );
        Assert.Empty(player.PrivateProfile.PendingPurchases);
    }

    [Fact]
    public async Task AVipRankScalesTheNextPurchase()
    {
        // The first payment raises the VIP rank, and the second is credited at that rank: the
        // small pack's 6,000 chips become 6,600, ten percent more. The price stays at 199 cents,
        // and the rank and points checked last include both purchases.
        await Pay("pack_shop_chips_3");
        var second = await Pay(SmallPack);

        Assert.Equal(6_600, second.CreditedItems.GetAmount(ItemConstants.SC));
        Assert.Equal(199, second.PriceEur!.AmountCents);
        Assert.Equal((2, 20), (player.PublicProfile.VipRankInfo.VipRank, player.PublicProfile.VipRankInfo.VipPoints));
    }

    [Fact]
    public async Task TheWheelPaysTheFieldItNamesOnceADayDoubledOrNot()
    {
        var spin = await player.Succeed<BuyPack.ResponsePayload>(
            new BuyPack.RequestPayload { PackId = "pack_free_daily_spin_double" }
        );

        // The response names the field by its index, so the expected prize is looked up in the
        // same drop table whatever the draw was.
        var field = Designs.For(server.Project.Game).Config.DropTables.Value["daily_spin"][spin.DropTableIndexResult];
        Assert.Equal(2 * field.Item.Amount, spin.DropTablePayout!.Single().Amount);
        Assert.Equal(2 * field.Item.Amount, player.Amount(ItemConstants.SC));
        // The doubled and the plain spin share one daily allowance, so having used the first
        // blocks the second.
        Assert.NotEqual(RequestErrorCode.Success, await Buy("pack_free_daily_spin"));

        await server.AdvanceAsync(TimeSpan.FromHours(20));
        Assert.Equal(RequestErrorCode.Success, await Buy("pack_free_daily_spin"));
    }

    /// <summary>
    /// The bare InlineData passes no arguments, which makes the params array empty, so the first
    /// case ignores no group at all.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData(EcoScalingIds.VipScalingGroupId)]
    public async Task ARequestCannotChooseHowItsPrizeIsScaled(params string[] ignored)
    {
        // A raised level tier would show in the prize if the request had a say in scaling. Both
        // cases must pay exactly the amount written in the table's field.
        server.Run(store =>
            store.Player(player.Id).PrivateProfile.EcoScalingTiers[EcoScalingIds.LevelScalingGroupId] = 4
        );

        var spin = await player.Succeed<BuyPack.ResponsePayload>(
            new BuyPack.RequestPayload { PackId = "pack_free_daily_spin", IgnoreScalingGroups = [.. ignored] }
        );

        var fields = Designs.For(server.Project.Game).Config.DropTables.Value["daily_spin"];
        Assert.Equal(fields[spin.DropTableIndexResult].Item.Amount, player.Amount(ItemConstants.SC));
    }

    [Fact]
    public async Task RacingClaimsOfOnePurchasePayOnce()
    {
        var receipt = new StoreReceipt("pack_shop_chips_1_t1.99", Transaction).ToText();

        // All bookings are awaited before the first claim is sent, so these are two separate
        // races: eight validations for one booking, then eight purchases for one credit.
        var bookings = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Validate(player, SmallPack, receipt)));
        var claims = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Buy(SmallPack, Transaction)));

        // This overload of Assert.Single demands exactly one element equal to the given value, so
        // neither two winners nor none would pass.
        Assert.Single(bookings, ValidatePurchase.Status.Success);
        Assert.Single(claims, RequestErrorCode.Success);
        Assert.Equal(6_000, player.Amount(ItemConstants.SC));
    }

    [Fact]
    public async Task VideosAreLimitedByTheDay()
    {
        // The first five calls succeed, for i from 0 to 4, and the sixth is refused. The loop
        // itself uses up six hours, and the 18 after it complete a full day.
        for (var i = 0; i < 6; i++)
        {
            Assert.Equal(i < 5, await Buy("pack_free_chips_video") == RequestErrorCode.Success);
            await server.AdvanceAsync(TimeSpan.FromHours(1));
        }

        await server.AdvanceAsync(TimeSpan.FromHours(18));
        Assert.Equal(RequestErrorCode.Success, await Buy("pack_free_chips_video"));
    }

    [Fact]
    public async Task APackForChipsNeedsThemAndSellsOut()
    {
        Assert.NotEqual(RequestErrorCode.Success, await Buy("pack_shop_xp_1"));
        // Three purchases at 3,000 chips each bring 20,000 down to 11,000. The fourth is refused
        // although the chips would suffice, so it is the limit that stops it.
        player.Grant(ItemConstants.SC, 20_000);

        for (var i = 0; i < 4; i++)
            Assert.Equal(i < 3, await Buy("pack_shop_xp_1") == RequestErrorCode.Success);

        Assert.Equal(11_000, player.Amount(ItemConstants.SC));
        Assert.True(player.PublicProfile.Level > 1);
        // Once its pack is sold out, the offer is no longer listed as running.
        Assert.Null(await Running("dailyExperience"));
    }

    [Fact]
    public async Task ATimedOfferEndsRestsAndReturnsWithItsNextPack()
    {
        // Asking again must not restart the offer, so the end time has to be the same in both
        // answers.
        var first = (await Running("starterShopOffers"))!;
        Assert.False(first.IsEventFeatureOffer);
        Assert.Equal(first.EndTime, (await Running("starterShopOffers"))!.EndTime);

        await server.AdvanceAsync(TimeSpan.FromHours(4));
        Assert.Null(await Running("starterShopOffers"));

        // After the rest the offer comes back under the same id but with the second pack.
        await server.AdvanceAsync(TimeSpan.FromDays(1));
        Assert.Equal("pack_starter_offer_2", (await Running("starterShopOffers"))!.Packs.Single().PackageId);
    }

    [Fact]
    public async Task WhatWasPaidForIsCreditedAfterItsOfferHasEnded()
    {
        // The result is dropped because the call is made for its effect: refreshing starts the
        // offer, which the five hours that follow outlast.
        await Running("starterShopOffers");
        await server.AdvanceAsync(TimeSpan.FromHours(5));

        await Pay("pack_starter_offer_1");

        Assert.Equal(12_000, player.Amount(ItemConstants.SC));
        Assert.NotNull(await Running("upsellShopOffers"));
    }

    /// <summary>
    /// Succeed covers the request as such; a rejected receipt still arrives as a successful
    /// response, with the verdict in Status.
    /// </summary>
    private static async Task<ValidatePurchase.Status> Validate(TestPlayer buyer, string packId, string receipt) =>
        (
            await buyer.Succeed<ValidatePurchase.ResponsePayload>(
                new ValidatePurchase.RequestPayload { PackageId = packId, Receipt = receipt }
            )
        ).Status;

    private Task<RequestErrorCode> Buy(string packId, string? transactionId = null) =>
        player.Call(new BuyPack.RequestPayload { PackId = packId, TransactionId = transactionId });

    /// <summary>
    /// Builds a receipt from the pack's own real-money product with a fresh transaction id, so it
    /// can be called repeatedly in one test. The validation status is not looked at here, but
    /// without a booking the purchase that follows would fail. The pack id must exist and have a
    /// real-money price.
    /// </summary>
    private async Task<BuyPack.ResponsePayload> Pay(string packId)
    {
        var receipt = new StoreReceipt(
            Designs.For(server.Project.Game).FindPack(packId)!.DebitRealMoneyPack!,
            StoreReceipt.NewTransactionId()
        );
        await Validate(player, packId, receipt.ToText());
        return await player.Succeed<BuyPack.ResponsePayload>(
            new BuyPack.RequestPayload { PackId = packId, TransactionId = receipt.TransactionId }
        );
    }

    /// <summary>
    /// Null means that the offer is not running at the moment. The call is more than a read, since
    /// refreshing can also start offers.
    /// </summary>
    private async Task<RunningOffer?> Running(string offerId) =>
        (await player.Succeed<RefreshOffers.ResponsePayload>(new RefreshOffers.RequestPayload())).RunningOffers.Find(
            offer => offer.Id == offerId
        );
}
