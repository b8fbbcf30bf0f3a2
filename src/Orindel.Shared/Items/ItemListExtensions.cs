using Orindel.Shared.Definitions;

namespace Orindel.Shared.Items;

public static class ItemListExtensions
{
    public static Item? GetItem(this IEnumerable<Item>? items, string? id) =>
        id is null ? null : items?.FirstOrDefault(item => item.Id == id);

    public static long GetAmount(this IEnumerable<Item>? items, string? id) => items.GetItem(id)?.Amount ?? 0;

    public static long GetAmountForFirstIdStartsWith(this IEnumerable<Item> items, string? prefix) =>
        prefix is null
            ? 0
            : items.FirstOrDefault(item => item.Id.StartsWith(prefix, StringComparison.Ordinal))?.Amount ?? 0;

    public static long GetSummedAmount(this IEnumerable<Item> items, string? id) =>
        items.Where(item => item.Id == id).Sum(item => item.Amount);

    /// <summary>
    /// True when the items hold <b>too little</b>: the opposite of the list form. It drives the minimum-balance hint.
    /// </summary>
    public static bool CanAfford(this IEnumerable<Item> items, ItemDefinition minimum) =>
        items.GetAmount(minimum.Id) < minimum.Amount;

    /// <summary>True when the items cover every entry of the price.</summary>
    public static bool CanAfford(this IEnumerable<Item> items, IEnumerable<ItemDefinition>? price) =>
        price?.All(cost => items.GetAmount(cost.Id) >= cost.Amount) ?? true;

    /// <summary>Adds to the first entry of that id, unless the two run for different times.</summary>
    public static void GrantItem(this List<Item> items, Item granted)
    {
        var held = items.GetItem(granted.Id);
        if (
            held is not null
            && (held.ItemProperties is null || granted.ItemProperties is null || RunEquallyLong(held, granted))
        )
            held.Amount += granted.Amount;
        else
            items.Add(granted.Clone());
    }

    /// <summary>Takes from the entry of that id, for a timed item preferably one that runs as long. Drops an emptied entry.</summary>
    public static void DeductItem(this List<Item> items, Item deducted)
    {
        var timed =
            deducted.ItemProperties?.RuntimeHours > 0
                ? items.Find(item => item.Id == deducted.Id && RunEquallyLong(item, deducted))
                : null;
        if ((timed ?? items.GetItem(deducted.Id)) is not { } held)
            return;

        held.Amount -= deducted.Amount;
        if (held.Amount < 1)
            items.Remove(held);
    }

    public static void GrantItems(this List<Item> items, IEnumerable<Item> granted)
    {
        foreach (var item in granted)
            items.GrantItem(item);
    }

    public static void DeductItems(this List<Item> items, IEnumerable<Item> deducted)
    {
        foreach (var item in deducted)
            items.DeductItem(item);
    }

    private static bool RunEquallyLong(Item a, Item b) =>
        a.ItemProperties?.RuntimeHours == b.ItemProperties?.RuntimeHours;
}
