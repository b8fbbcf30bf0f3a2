using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Players;
using Orindel.Server.Storage;
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Features.Stickers;

namespace Orindel.Server.Features.Stickers;

/// <summary>One player's sticker collection in one transaction, with the game design's definitions.</summary>
internal sealed class StickerBook(Transaction store, PlayerDocuments player)
{
    public StickerBook(Call call)
        : this(call.Store, call.Player) { }

    public Transaction Store => store;
    public PlayerDocuments Player => player;
    public DateTime Now => store.Now;
    public ISharedConfig Config { get; } = Designs.For(store.Project.Game).Config;

    public StickerCollectionProgress Progress =>
        store.Edit<StickerCollectionProgress>(
            StickerCollectionConstants.GetStickerCollectionProgressPath(store.Root, player.Id)
        );

    /// <summary>The held season, whether or not it has ended; null without one. Reading it creates no document.</summary>
    public StickerSeasonProgress? HeldSeason =>
        store
            .Get<StickerCollectionProgress>(
                StickerCollectionConstants.GetStickerCollectionProgressPath(store.Root, player.Id)
            )
            ?.CurrentSeasonProgress
            is not null
            ? Progress.CurrentSeasonProgress
            : null;

    /// <summary>The held season while it runs.</summary>
    public StickerSeasonProgress? RunningSeason => HeldSeason is { } season && Now < season.EndDate ? season : null;

    /// <summary>The held season while it runs; a request without one is refused.</summary>
    public StickerSeasonProgress Season => RunningSeason ?? throw new RefusedException("No sticker season is running.");

    public StickerSeasonDefinition? SeasonRunningNow =>
        Array.Find(Config.StickerSeasons.Value, season => season.StartDate <= Now && Now < season.EndDate);

    public StickerCollectionAlbum Album(int albumId) =>
        new(
            Array.Find(Config.StickerAlbums.Value, album => album.AlbumId == albumId)
                ?? throw new RefusedException($"There is no album {albumId}."),
            Array.Find(Config.StickerList.Value, list => list.AlbumId == albumId) ?? new() { AlbumId = albumId }
        );

    /// <summary>The first duplicates definition, which is the one the client shows.</summary>
    public StickerDuplicatesDefinition Duplicates => Config.StickerDuplicates.Value.FirstOrDefault() ?? new();

    public bool IsUnlocked =>
        player.PublicProfile.Level
        >= Config.FeatureUnlock.Value.GetUnlockLevel(StickerCollectionConstants.FeatureUnlockName);

    /// <summary>A new, empty progress of a sub-album, with one entry for each of its chapters.</summary>
    public static StickerAlbumProgress Start(StickerCollectionAlbum album, int subAlbumId) =>
        new()
        {
            SubAlbumId = subAlbumId,
            ChapterProgress =
            [
                .. (album.StickerAlbumDefinition.GetSubAlbumDefinition(subAlbumId)?.Chapters ?? []).Select(
                    chapter => new StickerChapterProgress
                    {
                        ChapterId = chapter.ChapterId,
                        TotalStickers = album.GetStickerForChapter(chapter.ChapterId).Count,
                    }
                ),
            ],
        };
}
