/*
 * Records an opened pack and its stickers for the album's history. AddOpenedStickerPack filters by
 * OpenedAt, so a pack left at the default epoch is dropped as too old.
 */
namespace Orindel.Shared.Features.Stickers;

public sealed class OpenedStickerPack
{
    public string PackId { get; set; } = "";
    public DateTime OpenedAt { get; set; } = DateTime.UnixEpoch;
    public List<Sticker> Stickers { get; set; } = [];
}

/// <summary>
/// Duplicate points are a plain int here, so 0 stands where StickerDrop would have null.
/// </summary>
public sealed class Sticker
{
    public int StickerId { get; set; }
    public int DuplicatePoints { get; set; }
}
