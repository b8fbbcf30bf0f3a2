namespace Orindel.Shared.Definitions.Stickers;

public enum StickerRarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
}

public static class StickerRarityExtension
{
    public static string ToCachedString(this StickerRarity rarity) => Enum.GetName(rarity) ?? "";
}
