using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.Shared.Features.Stickers;

public sealed class StickerSeasonProgress
{
    public int SeasonId { get; set; }
    public int AlbumId { get; set; }
    public int StickerTableDropsId { get; set; }
    public int StickerDuplicatesId { get; set; }
    public DateTime StartDate { get; set; }
    public DateTime EndDate { get; set; }

    /// <summary>The sub-album being collected: the main one, or a short one after it.</summary>
    public StickerAlbumProgress CurrentAlbumProgress { get; set; } = new();

    /// <summary>The season's sticker packs and jokers.</summary>
    public List<Item> Inventory { get; set; } = [];
    public LevelRankInfo DuplicateRank { get; set; } = new();
    public List<int> PendingDuplicateRewards { get; set; } = [];
    public int ItemValueInterpolationStartHour { get; set; }
    public int ItemValueInterpolationEndHour { get; set; }
}
