/*
 * Describes a sticker pack as slots, each with groups that carry a chance and optional limits.
 */
namespace Orindel.Shared.Definitions.Stickers;

public sealed class StickerPackDefinition
{
    public string StickerPackId { get; set; } = "";
    public StickerRarity Rarity { get; set; }
    public StickerPackSlot[] Slots { get; set; } = [];
}

public sealed class StickerPackSlot
{
    public StickerPackGroup[] Groups { get; set; } = [];
}

public sealed class StickerPackGroup
{
    public float Chance { get; set; }
    /// <summary>
    /// Null is distinct from Common, which is the enum's zero value.
    /// </summary>
    public StickerRarity? Rarity { get; set; }
    public int? MinValue { get; set; }
    public int? MaxValue { get; set; }
}
