/*
 * Fills a fixed row of item boxes, the offer texts and the VIP line from one pack.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Shop.Packages;

/// <summary>An offer of several items, as many as there are boxes.</summary>
public sealed class SpecialOfferTileLayout2View : Component, IShopPackageContentView
{
    public Label? OfferTitle { get; init; }
    public Label? OfferDescription { get; init; }
    public required ItemBoxWidget[] ShopItemBoxWidgets { get; init; }
    public required Label VipPointsValueText { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void Init(PackDefinition pack)
    {
        L10N.SetOfferTexts(pack, OfferTitle, OfferDescription);
        VipPointsValueText.Text = pack.VipLine();

        // VIP points have a line of their own, so they take up no box.
        var items = pack.CreditItems.Where(item => item.Id != ItemConstants.VipPoint).ToItemList();
        // Boxes and items are matched by index. With 3 boxes and 2 items the third box is hidden;
        // with 4 items the fourth is not shown.
        foreach (var (i, box) in ShopItemBoxWidgets.Index())
        {
            box.Node.Active = i < items.Count;
            if (i < items.Count)
                box.SetItem(items[i], pack);
        }
    }
}
