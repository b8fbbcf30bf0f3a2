/*
 * Reads and starts the expiry of items, and formats item lists as text. An item without properties
 * counts as one that does not expire.
 */
using Orindel.Shared.Definitions;

namespace Orindel.Shared.Items;

public static class ItemSharedExtension
{
    /// <summary>
    /// Missing properties yield the default date, which is why Expires is false for such an item.
    /// </summary>
    public static DateTime GetExpiryDate(this Item item) =>
        item.ItemProperties?.ExpiryDate ?? ItemConstants.DefaultItemExpiryDate;

    public static bool Expires(this Item item) => item.GetExpiryDate() != ItemConstants.DefaultItemExpiryDate;

    /// <summary>Starts the clock of every timed avatar frame in the list.</summary>
    public static List<Item> ActivateExpiryDateForItems(this List<Item> items, DateTime now)
    {
        foreach (var item in items)
        {
            // The pattern also skips items without properties. A runtime of 24 sets the expiry to
            // one day after now, and a second call overwrites it, counting from the new time.
            if (item.ItemProperties is { RuntimeHours: > 0 } properties && item.Id.IsAvatarFrameConfigString())
                properties.ExpiryDate = properties.RuntimeHours.ToExpiryDate(now);
        }
        return items;
    }

    /// <summary>The compact form for logs and the back office: "item_sc:500, item_xp:20".</summary>
    public static string ToCorvaneString(this IEnumerable<Item>? items) =>
        string.Join(", ", (items ?? []).Select(item => FormattableString.Invariant($"{item.Id}:{item.Amount}")));

    /// <summary>
    /// Converts to items first so that both overloads give the same format; null gives an empty
    /// string.
    /// </summary>
    public static string ToCorvaneString(this IEnumerable<ItemDefinition>? items) =>
        items.ToItemList().ToCorvaneString();
}
