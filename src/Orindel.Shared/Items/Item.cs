namespace Orindel.Shared.Items;

/// <summary>A countable thing that a player owns, wins, pays or is offered.</summary>
public sealed class Item : ICloneable
{
    public Item() { }

    public Item(string id, long amount, ItemProperties? itemProperties = null)
    {
        Id = id;
        Amount = amount;
        ItemProperties = itemProperties;
    }

    /// <summary>Makes a copy that shares the source's properties.</summary>
    public Item(Item source)
        : this(source.Id, source.Amount, source.ItemProperties) { }

    public string Id { get; set; } = "";
    public long Amount { get; set; }
    public ItemProperties? ItemProperties { get; set; }

    /// <summary>Makes a copy with properties of its own. The meta-data tag stays behind.</summary>
    public Item Clone() => new(Id, Amount, ItemProperties is { } source ? source with { MetaData = "" } : null);

    object ICloneable.Clone() => Clone();

    public override string ToString() => $"Id: {Id} Amount: {Amount} ItemProperties: {ItemProperties}";
}
