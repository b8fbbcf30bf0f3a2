namespace Orindel.Shared.Definitions.Stickers;

/// <summary>All stickers of one album.</summary>
public sealed class StickerListDefinition
{
    public int AlbumId { get; set; }
    public StickerDefinition[] Sticker { get; set; } = [];
}
