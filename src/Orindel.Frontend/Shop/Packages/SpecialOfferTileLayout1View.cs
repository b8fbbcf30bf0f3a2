/*
 * Fills the picture, texts, chips amount and VIP line of a chips offer.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Shop.Packages;

/// <summary>An offer of chips.</summary>
public sealed class SpecialOfferTileLayout1View : Component, IShopPackageContentView
{
    /// <summary>
    /// Picture, title and description are optional: the offer in the not-enough-currency popup, for
    /// one, sets the picture but neither text.
    /// </summary>
    public ItemIconImage? PackageIcon { get; init; }
    public Label? OfferTitle { get; init; }
    public Label? OfferDescription { get; init; }
    public required Label ChipsValueText { get; init; }
    public required Label VipPointsValueText { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void Init(PackDefinition pack)
    {
        // A null AssetId falls back to the SC icon.
        PackageIcon?.SetItem(pack.AssetId ?? ItemConstants.SC);
        L10N.SetOfferTexts(pack, OfferTitle, OfferDescription);
        ChipsValueText.Text = pack.ChipsText();
        VipPointsValueText.Text = pack.VipLine();
    }
}
