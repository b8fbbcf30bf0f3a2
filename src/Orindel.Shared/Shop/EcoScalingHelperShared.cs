using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;

namespace Orindel.Shared.Shop;

/// <summary>Scales amounts: in single precision, with halves to even, and no further than 32 bits reach.</summary>
public static class EcoScalingHelperShared
{
    public static Item GetScaledItem(Item item, float scaleFactor) => new(item.Id, Scale(item.Amount, scaleFactor));

    /// <summary>An item that isn't among the affected ones keeps its amount.</summary>
    public static Item GetScaledItem(ItemDefinition item, float scaleFactor, AffectedItem[]? affectedItems) =>
        affectedItems?.Any(affected => affected.Id == item.Id) == true
            ? GetScaledItem(item.ToItem(), scaleFactor)
            : item.ToItem();

    public static Item[] GetScaledItemList(IEnumerable<Item> items, float scaleFactor) =>
        [.. items.Select(item => GetScaledItem(item, scaleFactor))];

    public static ItemDefinition[] GetScaledItemList(
        IEnumerable<ItemDefinition> items,
        float scaleFactor,
        AffectedItem[]? affectedItems
    ) => items.Select(item => GetScaledItem(item, scaleFactor, affectedItems)).ToItemDefinitionArray();

    private static int Scale(long amount, float factor) => int.CreateSaturating(MathF.Round(amount * factor));
}
