/*
 * Lists each item that a pack credits, under the pack's raw id. The click handler is attached in
 * OnCreated, apart from InitInternal, so that filling the tile again doesn't make one click buy
 * twice.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Items;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Packages;

/// <summary>A plain tile that lists whatever the pack credits.</summary>
public sealed class GenericShopPackageView : AShopPackageView
{
    public required Func<Node> ShopPackageElementPrefab { get; init; }
    public required Label PackageNameText { get; init; }
    public required Node ListContainer { get; init; }
    public required GenericButton Button { get; init; }

    protected override void OnCreated() => Button.Clicked += OnBuyButton;

    protected override void InitInternal(RunningOfferPack offerPack)
    {
        PackageNameText.Text = ScaledPackDefinition.Id;
        Node.Name = "ShopPackageListItem_" + offerPack.PackageId;
        // Clears the rows of an earlier Init, which would otherwise stay beside the new ones.
        ListContainer.DestroyChildren();
        foreach (var item in ScaledPackDefinition.CreditItems.ToItemList())
            ListContainer
                .Spawn<IItemWidget>(() => ShopPackageElementPrefab().Named("ShopPackageElement_" + item.Id))
                .SetItem(item);
        FillPrice();
    }
}
