/*
 * Gives a shop tile its pack, its price and its buy action. Init must come first: it looks up the
 * scaled pack, stores the triggers and calls InitInternal, where a subclass fills its own parts
 * with the Fill helpers. FillPrice governs when buying opens, as OnBuyButton only logs until
 * ShowPrice has set hasMetaData. The priceLoad source ties a running price request to the pack
 * shown, and is cancelled when the price is filled again or the tile is destroyed.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Platform.Stores;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Shop;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Packages;

/// <summary>What all tiles share: the scaled pack, its price, and buying it.</summary>
public abstract class AShopPackageView : Component, IShopPackageView
{
    private string buyTrigger = "";
    private string? triggerFromScreen;
    private bool hasMetaData;
    private CancellationTokenSource? priceLoad;

    public PriceLabelWidget? PriceLabelWidget { get; set; }
    public Node? LoadingIndicator { get; set; }
    public PackDefinition ScaledPackDefinition { get; private set; } = null!;

    [Inject]
    protected IShopService Shop { get; private set; } = null!;

    [Inject]
    protected IOffersService Offers { get; private set; } = null!;

    [Inject]
    protected IEcoScalingService Scaling { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    public void Init(RunningOfferPack offerPack, string buyTrigger, string? triggerFromScreen)
    {
        // The pack is set before InitInternal runs, since overrides and the Fill helpers read it;
        // an unknown id throws here, before the tile has changed.
        ScaledPackDefinition =
            Scaling.GetScaledPackDefinition(offerPack.PackageId)
            ?? throw new ArgumentException("Unknown pack " + offerPack.PackageId, nameof(offerPack));
        (this.buyTrigger, this.triggerFromScreen) = (buyTrigger, triggerFromScreen);
        InitInternal(offerPack);
    }

    protected virtual void InitInternal(RunningOfferPack offerPack) { }

    protected virtual void OnBuyButton()
    {
        if (hasMetaData)
            Offers.BuyPackageWithResultFlow(ScaledPackDefinition, buyTrigger, triggerFromScreen).Forget();
        else
            Log.Info("Still loading meta data");
    }

    protected override void OnDestroyed() => priceLoad?.Cancel();

    protected void FillContent() =>
        Node.GetInChildren<IShopPackageContentView>(includeInactive: true)?.Init(ScaledPackDefinition);

    protected void FillBadge(Node? container, Label? text)
    {
        // Only the first badge is shown. Without one the container is hidden and the text left as
        // it was.
        container?.Active = ScaledPackDefinition.Badges.Length > 0;
        if (ScaledPackDefinition.Badges is [var badge, ..])
            L10N.SetText(text, "ShopScreen.ShopItem.Badge." + badge.Id);
    }

    protected static void FillEndTime(RunningOfferPack offerPack, Node? container, SimpleTimerTextWidget? text)
    {
        container?.Active = offerPack.EndTime is not null;
        if (offerPack.EndTime is { } end)
            text?.SetEndTime(end, "Generic.EndsIn");
    }

    protected void FillPrice()
    {
        LoadingIndicator?.Active = true;
        hasMetaData = false;
        // A tile may be filled again while its last price is still loading; cancelling keeps the
        // old pack's price off the new one.
        priceLoad?.Cancel();
        priceLoad = new();
        // Only real-money packs wait for metadata; others can be bought at once.
        if (ScaledPackDefinition.IsRealMoneyPack())
            LoadPrice(priceLoad.Token).Forget();
        else
            ShowPrice(null);
    }

    private async Task LoadPrice(CancellationToken cancellation)
    {
        try
        {
            var metadata = await Shop.GetMetadata(ScaledPackDefinition.Id, cancellation);
            // A load may still return after it was cancelled, hence the second test. With null
            // metadata the indicator stays on and buying stays closed.
            if (metadata is null || cancellation.IsCancellationRequested)
                return;

            ShowPrice(metadata);
            if (metadata.LocalizedPriceString == "error")
                Log.Warning("Invalid meta data retrieved for pack " + ScaledPackDefinition.Id);
        }
        catch (OperationCanceledException)
        {
            // The tile is gone, or shows another pack by now.
        }
    }

    private void ShowPrice(ProductMetadata? metadata)
    {
        hasMetaData = true;
        LoadingIndicator?.Active = false;
        PriceLabelWidget?.Init(ScaledPackDefinition, metadata);
    }
}
