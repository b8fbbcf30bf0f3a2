/*
 * Shows the missing item's texts; closing and shop navigation are inherited.
 */
namespace Orindel.Frontend.Shop.Popups;

public sealed class NotEnoughCurrencyPopupPresenter : NotEnoughCurrencyPresenter<NotEnoughCurrencyPopupUiData>
{
    protected override void OnSetUiData() => ShowMissing(UiData.MissingItem);
}
