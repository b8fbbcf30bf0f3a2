/*
 * Holds the season in play, null when there is none, beside the progress of older albums.
 */
namespace Orindel.Shared.Features.Stickers;

/// <summary>A player's sticker albums.</summary>
public sealed class StickerCollectionProgress
{
    public StickerSeasonProgress? CurrentSeasonProgress { get; set; }
    public List<StickerAlbumProgress> OldAlbumProgress { get; set; } = [];
}
