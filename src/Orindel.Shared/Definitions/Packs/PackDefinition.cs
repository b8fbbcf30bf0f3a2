namespace Orindel.Shared.Definitions.Packs;

/// <summary>Anything a player can obtain: what it costs and what it credits.</summary>
public sealed class PackDefinition : ICloneable
{
    public string Id { get; set; } = "";
    public string? Category { get; set; }
    public bool IsPrimaryPack { get; set; }
    public EcoFeatureId[] EcoScaleFeatures { get; set; } = [];

    /// <summary>Further packs credited together with this one.</summary>
    public IncludedPack[] IncludedPacks { get; set; } = [];
    public ItemDefinition[] CreditItems { get; set; } = [];
    public ItemDefinition[] CreditTimer { get; set; } = [];

    /// <summary>The drop table from which a random credit is drawn.</summary>
    public string? CreditDropTable { get; set; }
    public ItemDefinition[] DebitItems { get; set; } = [];

    /// <summary>When set, the pack can't be bought while the timer named after it runs.</summary>
    public ItemDefinition? DebitTimer { get; set; }

    /// <summary>The store's product id.</summary>
    public string? DebitRealMoneyPack { get; set; }

    /// <summary>The rewarded-video placement that pays for the pack.</summary>
    public string? DebitVideoId { get; set; }
    public int VirtualPrice { get; set; }
    public int MaxBuys { get; set; }
    public string? PrefabName { get; set; }
    public string? AssetId { get; set; }

    /// <summary>The advertised bonus as a fraction.</summary>
    public float Discount { get; set; }
    public OfferBadge[] Badges { get; set; } = [];

    /// <summary>A shallow copy, which shares the arrays.</summary>
    public PackDefinition Clone() => (PackDefinition)MemberwiseClone();

    object ICloneable.Clone() => Clone();
}

public sealed class IncludedPack
{
    public string Id { get; set; } = "";
}

public sealed class OfferBadge
{
    public string Id { get; set; } = "";
}

public sealed class EcoFeatureId
{
    public string Id { get; set; } = "";
}
