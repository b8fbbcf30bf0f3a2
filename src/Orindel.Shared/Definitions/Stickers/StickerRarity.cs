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

    /// <summary>The stars a sticker shows: one for a common sticker up to five for a legendary one.</summary>
    public static int Stars(this StickerRarity rarity) => (int)rarity + 1;

    /// <summary>A joker fills a missing sticker of as many stars as it has itself, or fewer.</summary>
    public static bool IsFilledByJoker(this StickerRarity rarity, int jokerRarity) => rarity.Stars() <= jokerRarity;
}
