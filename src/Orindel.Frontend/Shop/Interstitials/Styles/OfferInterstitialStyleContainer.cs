/*
 * Turns an offer into package views within an interstitial. Show sorts the packs, has the subclass
 * choose and build views through CreateViews, initialises each view, and tells the popup when the
 * first of the shown packs ends. CreateTiles serves subclasses that fill a node with tiles from
 * the catalog. A subclass without packs can override Show altogether.
 */
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Packages;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Interstitials.Styles;

/// <summary>The part of an interstitial that shows the offer.</summary>
public abstract class OfferInterstitialStyleContainer : Component
{
    [Inject]
    protected IOfferInterstitialService Interstitials { get; private set; } = null!;

    [Inject]
    protected IEcoScalingService Scaling { get; private set; } = null!;

    [Inject]
    protected UiOfferCatalog Catalog { get; private set; } = null!;

    public virtual void Show(
        OfferInterstitial offerInterstitial,
        RunningOffer runningOffer,
        IOfferInterstitialPopupPresenter parentPresenter,
        string? triggerFromScreen
    )
    {
        var buyTrigger = Interstitials.GetBuyTriggerForInterstitial(runningOffer, offerInterstitial, "");
        // CreateViews may be a lazy iterator, and ToList runs it to its end, so all tiles are
        // built before the first Init. The sort is stable: priorities 1, 5, 5 become the two fives
        // in their old order, then 1.
        var shown = CreateViews([.. runningOffer.Packs.OrderByDescending(pack => pack.Priority)]).ToList();
        List<RunningOfferPack> packs = [];
        foreach (var (pack, view) in shown)
        {
            view.Init(pack, buyTrigger, triggerFromScreen);
            packs.Add(pack);
        }
        // Counts only the packs that got a view, so a pack left out can't close the popup early.
        // An end 90 seconds away gives a delay of 90; without an end no delay is set.
        if (RunningOfferPack.EarliestEnd(packs) is { } end)
            parentPresenter.SetPackCloseDelay((float)(end - DateTimeExt.UtcServer).TotalSeconds);
    }

    /// <summary>Chooses among the packs, which come highest priority first, and gives each chosen one a view.</summary>
    protected virtual IEnumerable<(RunningOfferPack Pack, IShopPackageView View)> CreateViews(
        RunningOfferPack[] packs
    ) => [];

    /// <summary>Fills the container anew with the tiles that the catalog has for the packs.</summary>
    protected IEnumerable<(RunningOfferPack Pack, IShopPackageView View)> CreateTiles(
        Node container,
        IEnumerable<RunningOfferPack> packs
    )
    {
        // Runs once enumeration starts, even with no packs, so the tiles of an earlier offer don't
        // stay behind.
        container.DestroyChildren();
        foreach (var pack in packs)
        {
            // A pack with no scaled definition, or whose PrefabName has no template in the
            // catalog, is passed over and so has no say in the close delay either.
            if (
                Scaling.GetScaledPackDefinition(pack.PackageId) is not { } scaled
                || Catalog.GetOfferContainer(scaled.PrefabName) is not { } template
            )
                continue;

            // The template is a factory, so each pack gets a node of its own.
            var tile = template();
            container.Add(tile);
            yield return (pack, tile.Require<IShopPackageView>());
        }
    }
}
