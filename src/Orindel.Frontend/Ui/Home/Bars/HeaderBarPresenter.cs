/*
 * Ties the header's balance widget to the SC item once, at loading, with nothing to repeat at each
 * opening.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Home.Bars;

public sealed class HeaderBarPresenter : UiChildPresenter
{
    public required InventoryItemWidget SoftCurrencyInventoryItemWidget { get; init; }

    protected override void OnLoaded() => SoftCurrencyInventoryItemWidget.Init(ItemConstants.SC);
}
