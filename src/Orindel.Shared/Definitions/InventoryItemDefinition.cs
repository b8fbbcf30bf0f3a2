/*
 * Pairs the id of an inventory item with its category.
 */
namespace Orindel.Shared.Definitions;

public sealed class InventoryItemDefinition
{
    public string Id { get; set; } = "";
    public string Category { get; set; } = "";
}
