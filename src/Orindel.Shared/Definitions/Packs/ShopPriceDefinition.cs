namespace Orindel.Shared.Definitions.Packs;

/// <summary>One price tier, in cents by store and currency.</summary>
public sealed class ShopPriceDefinition
{
    public int TierId { get; set; }
    public int GooglePlayEur { get; set; }
    public int GooglePlayUsd { get; set; }
    public int AppleEur { get; set; }
    public int AppleUsd { get; set; }
    public int VirtualPrice { get; set; }
    public bool ActiveInStore { get; set; }
}
