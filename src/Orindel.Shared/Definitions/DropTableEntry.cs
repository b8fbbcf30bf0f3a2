namespace Orindel.Shared.Definitions;

public sealed class DropTableEntry
{
    public ItemDefinition Item { get; set; } = new();

    /// <summary>In tenths of a percent.</summary>
    public int Chance { get; set; }
}
