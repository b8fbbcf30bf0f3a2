/*
 * Dresses a tile in the currency of the event that is running. InitInternal lets the base fill the
 * tile, then looks at the first active event only; if there is none, or it is neither a single
 * home nor a tandem event, the currency widgets are left as they are.
 */
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Packages;

/// <summary>A tile that wears the currency of the running event.</summary>
public sealed class DefaultEventShopPackageView : ShopPackageView
{
    public required IReadOnlyList<ItemWidget> EventCurrencyWidgets { get; init; }

    [Inject]
    private IEventFeatureClientService EventFeatureClientService { get; set; } = null!;

    protected override void InitInternal(RunningOfferPack offerPack)
    {
        base.InitInternal(offerPack);
        if (
            EventFeatureClientService.GetActiveEvents() is not [var running, ..]
            || !(running.IsSingleHomeEvent() || running.IsTandemEvent())
        )
            return;

        foreach (var widget in EventCurrencyWidgets)
            widget.SetItem(running.EventCurrencyId, 0);
    }
}
