using Orindel.Server.Functions;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.Server.Features.Stickers;

/// <summary>Entering the running season, and closing one that has ended.</summary>
internal static class StickerSeasons
{
    /// <summary>How long after its end a season may be finished, so that a client whose clock runs late is not early.</summary>
    public static readonly TimeSpan FinishGrace = TimeSpan.FromSeconds(1);

    public static bool IsSeasonItem(string itemId) =>
        ItemConstants.IsStickerPackId(itemId) || ItemConstants.IsCollectionJokerId(itemId);

    public static void Enter(StickerBook book)
    {
        if (book.HeldSeason is not null)
            throw new RefusedException("A sticker season is held already.");
        if (!book.IsUnlocked)
            throw new RefusedException("Sticker albums are not unlocked yet.");
        if (book.SeasonRunningNow is not { } definition)
            throw new RefusedException("No sticker season is running.");

        var albumDefinition =
            book.Config.StickerAlbums.Value.Where(album =>
                    album.TimeSlots.Any(slot => slot.TimeSlotId == definition.TimeSlotId)
                )
                .OrderByDescending(album => album.TimeSlotPriority)
                .FirstOrDefault()
            ?? throw new RefusedException("The running season has no album.");
        Begin(book, definition, albumDefinition.AlbumId);
    }

    /// <summary>Starts a season of the album at the definition's times, with the album's first packs.</summary>
    public static void Begin(StickerBook book, StickerSeasonDefinition definition, int albumId)
    {
        var album = book.Album(albumId);
        var season = new StickerSeasonProgress
        {
            SeasonId = definition.SeasonId,
            AlbumId = albumId,
            StickerTableDropsId = book.Config.StickerTableDrops.Value.FirstOrDefault()?.StickerTableDropsId ?? 0,
            StickerDuplicatesId = book.Duplicates.StickerDuplicatesId,
            StartDate = definition.StartDate,
            EndDate = definition.EndDate,
            CurrentAlbumProgress = StickerBook.Start(album, albumId),
            ItemValueInterpolationStartHour = definition.ItemValueInterpolationStartHour,
            ItemValueInterpolationEndHour = definition.ItemValueInterpolationEndHour,
        };
        book.Progress.CurrentSeasonProgress = season;

        // What was granted before the unlock or between seasons waits in the inventory for this one.
        var kept = book.Player.Inventory.FindAll(item => IsSeasonItem(item.Id));
        book.Player.Inventory.RemoveAll(item => IsSeasonItem(item.Id));
        var initial = album.StickerAlbumDefinition.InitialPackInventoryItems.ToItemList();
        foreach (var item in initial.Concat(kept))
            StickerInventory.Put(book, season, item, "season_start");
    }

    public static void Finish(StickerBook book)
    {
        var season = book.HeldSeason ?? throw new RefusedException("No sticker season is held.");
        if (book.Now < season.EndDate + FinishGrace)
            throw new RefusedException("The sticker season has not ended yet.");
        Close(book, season);
    }

    /// <summary>Keeps the main album, and the season's packs and jokers for the next season.</summary>
    public static void Close(StickerBook book, StickerSeasonProgress season)
    {
        var progress = book.Progress;
        if (season.IsDefaultAlbumActive())
            Archive(book, season.CurrentAlbumProgress);

        // Unopened packs and unused jokers are kept for the next season.
        book.Player.Inventory.GrantItems(season.Inventory.Where(item => item.Amount > 0));
        progress.CurrentSeasonProgress = null;
    }

    /// <summary>A main album goes among the old albums, and its count on the public profile.</summary>
    public static void Archive(StickerBook book, StickerAlbumProgress album)
    {
        var progress = book.Progress;
        progress.OldAlbumProgress.RemoveAll(old => old.SubAlbumId == album.SubAlbumId);
        progress.OldAlbumProgress.Add(album);

        var albums = book.Player.PublicProfile.Albums;
        albums.RemoveAll(info => info.AlbumId == album.SubAlbumId);
        albums.Add(
            new AlbumInfo
            {
                AlbumId = album.SubAlbumId,
                Total = album.GetTotalStickerCount(),
                Collected = album.GetCollectedStickerCount(),
            }
        );
    }
}
