using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Packages;

/// <summary>The tile of one pack that can be bought.</summary>
public interface IShopPackageView
{
    void Init(RunningOfferPack offerPack, string buyTrigger, string? triggerFromScreen);
}

/// <summary>The part of a tile that shows what is in the pack.</summary>
public interface IShopPackageContentView
{
    void Init(PackDefinition pack);
}
