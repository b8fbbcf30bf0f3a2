/*
 * Turns the packs of one offer into tiles and lays them out in a grid. Init sets the heading,
 * spawns a tile per pack and then arranges them; SpawnOffer looks up the scaled pack, its template
 * and its view, and skips a pack that lacks any of these. A category left without tiles hides
 * itself.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Packages;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Screens;

/// <summary>The tiles of one offer. Small ones are stacked as high as a large one.</summary>
public sealed class ShopCategoryView : Component
{
    public const float TileGap = 32;

    public required Node ListContainer { get; init; }
    public required Node CategoryContainer { get; init; }
    public required Label CategoryNameText { get; init; }

    [Inject]
    private IEcoScalingService Scaling { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private UiOfferCatalog Catalog { get; set; } = null!;

    public void Init(IReadOnlyList<RunningOfferPack> packs, string? nameKey, string buyTrigger)
    {
        // Without a name key the heading is hidden and its text left alone.
        CategoryContainer.Active = !string.IsNullOrEmpty(nameKey);
        if (CategoryContainer.Active)
            L10N.SetText(CategoryNameText, nameKey!);

        // An exception ends the loop, but the tiles added before it are still arranged and shown.
        try
        {
            foreach (var pack in packs)
                SpawnOffer(pack, buyTrigger);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        Arrange();
    }

    /// <summary>
    /// Adds a tile without arranging the grid; Init does that once, after the last pack.
    /// </summary>
    public void SpawnOffer(RunningOfferPack offerPack, string buyTrigger)
    {
        if (Scaling.GetScaledPackDefinition(offerPack.PackageId) is not { } pack)
        {
            Log.Error("[ShopCategoryView] PackDefinition is null for PackageId: " + offerPack.PackageId);
            return;
        }

        if (Catalog.GetOfferContainer(pack.PrefabName)?.Invoke() is not { } tile)
        {
            Log.Error($"[ShopCategoryView] No template reference exists for '{pack.PrefabName}' ({pack.Id})");
            return;
        }

        // Checked before the tile joins the list, so a tile without a view never counts in
        // Arrange.
        if (tile.Get<IShopPackageView>() is not { } view)
        {
            Log.Error($"[ShopCategoryView] IShopPackageView component missing on prefab: '{pack.PrefabName}'");
            return;
        }

        ListContainer.Add(tile);
        view.Init(offerPack, buyTrigger, null);
    }

    private void Arrange()
    {
        var tiles = ListContainer.Children.ToList();
        Node.Active = tiles.Count > 0;
        // Two rows only if every tile is at most half the full height; a single large one puts all
        // in one row.
        var rows = tiles.All(tile => tile.Height <= PackageWords.TileHeight / 2) ? 2 : 1;
        // Rounds up: five small tiles in two rows need (5 + 1) / 2 = 3 columns, five large ones in
        // one row need 5.
        ListContainer.Require<GridLayout>().Columns = (tiles.Count + rows - 1) / rows;
    }
}
