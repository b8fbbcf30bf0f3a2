/*
 * Adds a chips equivalent and a runtime in fractional hours to an item.
 */
namespace Orindel.Shared.Definitions;

public sealed class ItemDefinitionWithAdditionalInfo
{
    public ItemDefinition RewardItem { get; set; } = new();
    public int ChipsEquivalent { get; set; }
    public float RuntimeHours { get; set; }
}
