/*
 * Leads from any popup to the shop: it closes the whole popup layer, then opens the shop with the
 * given referrer.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Shop.Screens;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.Shop.Popups;

internal static class ShopNavigation
{
    public static void LeavePopupsForShop(this IUiSystem ui, UiCatalog views, string referrer)
    {
        ui.CloseAllByLayer(UiCanvasList.Popups);
        ui.Open(views.ShopScreen, UiCanvasList.Screens, new ShopScreenUiData(referrer));
    }
}
