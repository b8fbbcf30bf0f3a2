/*
 * Matches a store receipt with the pack it should pay for and records the transaction in two
 * places. The booking in the store marks the transaction as used, and the pending purchase in the
 * profile is what Till.TakePayment later removes. Nothing is credited here, and only the Success
 * path changes anything.
 */
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Shared.Profile;
using Orindel.Shared.Shop;
using static Orindel.Shared.Shop.ShopRequests;

namespace Orindel.Server.Shop;

/// <summary>Books a store transaction once, and leaves it in the player's profile until "BuyPack" credits it.</summary>
internal sealed class ValidatePurchaseFunction
    : BackendFunction<ValidatePurchase.RequestPayload, ValidatePurchase.ResponsePayload>
{
    private const int LongestTrigger = 200;

    protected override ValidatePurchase.ResponsePayload Handle(Call call, ValidatePurchase.RequestPayload request) =>
        new() { Status = Book(call, request) };

    private static ValidatePurchase.Status Book(Call call, ValidatePurchase.RequestPayload request)
    {
        var pack = Designs.For(call.Game).FindPack(request.PackageId);
        if (!pack.IsRealMoneyPack() || StoreReceipt.Parse(request.Receipt) is not { } receipt)
            return ValidatePurchase.Status.BadRequest;
        // Ties the receipt to the pack's own product, so that a receipt for a cheap product can't
        // pay for a dearer pack.
        if (receipt.ProductId != pack.DebitRealMoneyPack)
            return ValidatePurchase.Status.Rejected;

        // Not under the player's id, so that another account can't use the receipt again.
        var booking = $"{call.Root}/StoreTransactions/{receipt.TransactionId}";
        // Must come before the booking is set: a receipt sent twice then adds no second pending
        // purchase.
        if (call.Store.Exists(booking))
            return ValidatePurchase.Status.AlreadyBooked;

        // A trigger text of more than 200 characters is dropped, not cut, and the purchase goes
        // through without it.
        var purchase = new PendingPurchaseInfo
        {
            PackageId = pack.Id,
            TransactionId = receipt.TransactionId,
            BuyTrigger = request.BuyTrigger?.Length <= LongestTrigger ? request.BuyTrigger : null,
        };
        call.Store.Set(booking, purchase);
        call.Player.PrivateProfile.PendingPurchases.Add(purchase);
        return ValidatePurchase.Status.Success;
    }
}
