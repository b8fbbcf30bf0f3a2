/*
 * Bus messages about purchases and the shop, which carry no data except for PurchaseSuccessful,
 * which names its pack.
 */
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Shop.Buying;

public static class ShopMessages
{
    public sealed record PurchaseSuccessful(string PackageId) : IBusMessage;

    public sealed record PurchaseAbortedOrFailed : IBusMessage;

    public sealed record PurchaseInitiatedFromShop : IBusMessage;

    public sealed record NotEnoughCurrencyPopupClosed : IBusMessage;

    public sealed record HomeScreenTriggersFinished : IBusMessage;
}
