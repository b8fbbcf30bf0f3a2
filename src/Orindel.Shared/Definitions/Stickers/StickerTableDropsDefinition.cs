/*
 * Lists sticker packs with their chances for a table, which is named by group id and table id. The
 * types don't enforce a sum for the chances.
 */
namespace Orindel.Shared.Definitions.Stickers;

public sealed class StickerTableDropsDefinition
{
    public int StickerTableDropsId { get; set; }
    public StickerTableDrops[] StickerTableDrops { get; set; } = [];
}

public sealed class StickerTableDrops
{
    public string TableGroupId { get; set; } = "";
    public string TableId { get; set; } = "";
    public StickerPackDropChance[] DropList { get; set; } = [];
}

public sealed class StickerPackDropChance
{
    public string StickerPackId { get; set; } = "";
    public float Chance { get; set; }
}
