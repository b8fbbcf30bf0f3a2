namespace Orindel.Shared.Definitions;

/// <summary>An amount of one item, as prices and rewards state it.</summary>
public sealed class ItemDefinition
{
    public ItemDefinition() { }

    public ItemDefinition(string id, long amount)
    {
        Id = id;
        Amount = amount;
    }

    public string Id { get; set; } = "";
    public long Amount { get; set; }

    public override string ToString() => $"Id: {Id} Amount: {Amount}";
}
