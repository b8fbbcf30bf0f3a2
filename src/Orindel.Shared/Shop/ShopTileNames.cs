/*
 * Fixes the exact strings that packs refer to. The prefix is Shop_ for offers and ShopTile_ for
 * the rest, so a value can't be derived from its constant's name.
 */
namespace Orindel.Shared.Shop;

/// <summary>The tiles that a pack can name as its <c>PrefabName</c>.</summary>
public static class ShopTileNames
{
    public const string SingleChips = "ShopTile_SingleChips";
    public const string SingleItem = "ShopTile_SingleItem";
    public const string SingleOffer = "Shop_SingleOffer";
    public const string MultiItemOffer = "Shop_MultiItemOffer";
    public const string TripleOffer = "Shop_TripleOffer";
    public const string EventOffer = "Shop_EventOffer";
    public const string Generic = "ShopTile_Generic";
}
