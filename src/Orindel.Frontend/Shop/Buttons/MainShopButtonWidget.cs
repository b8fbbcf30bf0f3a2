/*
 * Leads from the lobby to the shop through one of two buttons, of which one shows at a time.
 * Running shop offers decide which, checked on opening and again at each offers update until the
 * widget closes. Both open the same screen and differ only in the referrer they pass.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Screens;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Definitions.Packs;

namespace Orindel.Frontend.Shop.Buttons;

/// <summary>The lobby's way into the shop, which shows when there are offers.</summary>
public sealed class MainShopButtonWidget : UiChildPresenter
{
    public required GenericButton NormalButton { get; init; }
    public required GenericButton OfferButton { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IOffersService Offers { get; set; } = null!;

    public void OpenShop() => Open(ShopButtonReferrer.MoreChipsButton);

    public void OpenShopOffers() => Open(ShopButtonReferrer.HeaderOffersButton);

    protected override void OnLoaded()
    {
        NormalButton.Clicked += OpenShop;
        OfferButton.Clicked += OpenShopOffers;
    }

    /// <summary>
    /// Reads the offers once by itself, because updates sent while the widget was closed did not
    /// reach it.
    /// </summary>
    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<OffersMessages.OffersUpdated>(_ => Refresh(), this);
        Refresh();
    }

    /// <summary>
    /// Pairs with the subscription in OnBeforeOpen; without it each reopening would add another
    /// handler.
    /// </summary>
    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void Open(string referrer) =>
        Ui.Open(Views.ShopScreen, UiCanvasList.Screens, new ShopScreenUiData(referrer));

    private void Refresh()
    {
        var hasOffers = Offers.GetRunningOfferPacksBySpot(OfferSpotNames.ShopOffers).Count > 0;
        (NormalButton.Node.Active, OfferButton.Node.Active) = (!hasOffers, hasOffers);
    }
}
