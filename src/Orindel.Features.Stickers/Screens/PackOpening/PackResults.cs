using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Features.Stickers;

namespace Orindel.Features.Stickers.Screens.PackOpening;

/// <summary>What both pack screens do with a result: a face-up card for each drop, which zooms when tapped.</summary>
internal static class PackResults
{
    /// <summary>The drop's card in its row; null for a sticker that the album's list lacks.</summary>
    public static CollectionsStickerItemWidget? AddCard(
        IStickerCollectionService stickers,
        IUiSystem ui,
        UiCatalog views,
        Func<Node>[] cards,
        StickerAlbumDefinition album,
        StickerDrop drop,
        Node row
    )
    {
        if (stickers.GetStickerDefinition(album.AlbumId, drop.StickerId) is not { } sticker)
            return null;
        var chapter = album.GetChapterDefinition(sticker.ChapterId)!;
        var node = cards[(int)sticker.Rarity]();
        row.Add(node);
        var widget = node.Require<CollectionsStickerItemWidget>();
        var isNew = drop.DuplicatePoints is null;
        widget.Init(
            album.AlbumName,
            chapter.ChapterName,
            sticker,
            true,
            isNew,
            true,
            true,
            false,
            false,
            drop.DuplicatePoints
        );
        widget.ButtonClicked += () =>
            ui.Open(
                views.CollectionsStickerZoomScreen,
                UiCanvasList.ForegroundScreens,
                new CollectionsStickerZoomScreenUiData(
                    album.AlbumId,
                    album.AlbumName,
                    chapter.ChapterName,
                    sticker,
                    true,
                    isNew
                )
            );
        return widget;
    }
}

/// <summary>Blocks the screen while a pack opens, once, however often it is asked.</summary>
internal sealed class PackScreenBlock(IInteractionBlockService blocker)
{
    private bool blocking;

    public void Block()
    {
        if (blocking)
            return;
        blocking = true;
        blocker.ShowBlocker(false);
    }

    public void Unblock()
    {
        if (!blocking)
            return;
        blocking = false;
        blocker.HideBlocker();
    }
}
