/*
 * Shows when an offer ends, and opens the shop at a tap.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Shop.Screens;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Ui.Home.FeatureTiles;

public sealed class HomeScreenTileGenericOffer : HomeScreenTile
{
    public required SimpleTimerTextWidget OfferEndTime { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    /// <summary>
    /// Called once the page has been added, because the tile is injected only then. An offer
    /// without an end leaves the timer's text unset.
    /// </summary>
    public void Init(RunningOfferPack offerPack)
    {
        if (offerPack.EndTime is { } end)
            OfferEndTime.SetEndTime(end, "Generic.EndsIn");
    }

    protected override void OnTap() => Ui.Open(Views.ShopScreen, UiCanvasList.Screens, new ShopScreenUiData(Referrer));
}
