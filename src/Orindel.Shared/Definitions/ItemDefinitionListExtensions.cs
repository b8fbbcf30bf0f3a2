/*
 * Finds the first item with an id, matching case; a null list or no match gives null.
 */
namespace Orindel.Shared.Definitions;

public static class ItemDefinitionListExtensions
{
    public static ItemDefinition? GetItem(this IEnumerable<ItemDefinition>? items, string id) =>
        items?.FirstOrDefault(item => item.Id == id);
}
