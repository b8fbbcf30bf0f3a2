using System.Diagnostics.CodeAnalysis;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Packs;

namespace Orindel.Shared.Items;

/// <summary>Converts between configured amounts and owned items.</summary>
public static class ItemHelper
{
    [return: NotNullIfNotNull(nameof(definition))]
    public static Item? ToItem(this ItemDefinition? definition) =>
        definition is null ? null : new Item(definition.Id, definition.Amount);

    public static ItemDefinition ToItemDefinition(this Item item) => new(item.Id, item.Amount);

    public static List<Item> ToItemList(this IEnumerable<ItemDefinition>? definitions) =>
        [.. (definitions ?? []).Select(definition => definition.ToItem())];

    public static Item[] ToItemArray(this IEnumerable<ItemDefinition>? definitions) => [.. definitions.ToItemList()];

    public static ItemDefinition[] ToItemDefinitionArray(this IEnumerable<Item>? items) =>
        [.. (items ?? []).Select(ToItemDefinition)];

    /// <summary>The earliest of the items with the largest amount.</summary>
    public static Item GetMostValuableItem(this IEnumerable<Item> items) =>
        items.MaxBy(item => item.Amount) ?? throw new ArgumentException("There are no items", nameof(items));

    /// <summary>What the packs credit together, one entry an id, in the order first seen.</summary>
    public static List<Item> GetCreditItemList(this IEnumerable<PackDefinition> packs)
    {
        List<Item> credits = [];
        credits.GrantItems(packs.SelectMany(pack => pack.CreditItems).ToItemList());
        return credits;
    }
}
