namespace Orindel.Shared.Items;

/// <summary>The inventory document.</summary>
public sealed class ItemContainer
{
    public List<Item> Items { get; set; } = [];
}
