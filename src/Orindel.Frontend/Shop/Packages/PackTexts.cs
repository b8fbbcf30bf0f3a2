using Orindel.Frontend.App.Localization;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Shop.Packages;

/// <summary>How tiles put a pack into words.</summary>
public static class PackTexts
{
    public static int DiscountPercent(this PackDefinition pack) => (int)MathF.Round(pack.Discount * 100);

    public static string ChipsText(this PackDefinition pack) =>
        LocaKeyHelper.GetItemIconAmountText(
            ItemConstants.SC,
            pack.CreditItems.ToItemList().GetAmount(ItemConstants.SC)
        );

    /// <summary>Empty for a pack without VIP points.</summary>
    public static string VipLine(this PackDefinition pack) =>
        pack.CreditItems.FirstOrDefault(item => item.Id == ItemConstants.VipPoint) is { } points
            ? "+ " + LocaKeyHelper.GetItemIconAmountText(points)
            : "";

    public static void SetOfferTexts(this L10N l10N, PackDefinition pack, Label? title, Label? description)
    {
        l10N.SetTextOr(title, LocaKeyHelper.GetOfferTitle(pack.Id), "Offers.Title.Default");
        l10N.SetTextOr(description, LocaKeyHelper.GetOfferDescription(pack.Id), "Offers.Description.Default");
    }

    /// <summary>Binds the label to the key if there is a text for it, and else to the fallback.</summary>
    public static void SetTextOr(this L10N l10N, Label? label, string key, string fallbackKey) =>
        l10N.SetText(label, l10N.HasKeyWithContent(key) ? key : fallbackKey);
}
