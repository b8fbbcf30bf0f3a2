/*
 * Builds a profile panel that lists finished albums in a three-column scroll grid, with a note
 * laid over it for when there is nothing to list. Build only makes the empty panel and hands the
 * widget out, so the caller has to call Init with the albums to fill it. Init keeps the albums the
 * sticker service still knows and makes one tile for each, and the tile's own Init then relies on
 * that filter when it looks the album up again.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Features.Stickers;

/// <summary>A player's finished albums, one tile each, on the profile.</summary>
public sealed class CollectionsFinishedAlbumsWidget : UiChildPresenter
{
    public required Node ListContainer { get; init; }
    public required Node NoContentInfo { get; init; }
    public required Func<Node> AlbumTilePrefab { get; init; }

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    public static Node Build(out CollectionsFinishedAlbumsWidget widget)
    {
        var empty = EmptyNote(MaterialIconKind.BookOpenVariant, "StickerCollection.NoFinishedAlbums");
        var list = ScrollGrid(out var grid, 3).Fill();
        return Stack(list, empty)
            .Fill()
            .With(
                new CollectionsFinishedAlbumsWidget
                {
                    ListContainer = grid.Content,
                    NoContentInfo = empty,
                    AlbumTilePrefab = CollectionsFinishedAlbumTile.Build,
                },
                out widget
            );
    }

    public void Init(IReadOnlyList<AlbumInfo> albums)
    {
        // Old tiles go first, so calling Init again replaces the list instead of adding to it.
        ListContainer.DestroyChildren();
        // An album that the game design no longer holds has no name or cover: it is left out.
        var known = albums.Where(album => Stickers.GetStickerCollectionAlbum(album.AlbumId) is not null).ToList();
        // Counts the albums left after the filter, so a list holding only unknown albums also
        // shows the note.
        NoContentInfo.Active = known.Count == 0;
        foreach (var album in known)
        {
            var tile = AlbumTilePrefab();
            ListContainer.Add(tile);
            tile.Require<CollectionsFinishedAlbumTile>().Init(album);
        }
    }
}

/// <summary>One finished album: its cover, its name and how many stickers it holds.</summary>
public sealed class CollectionsFinishedAlbumTile : Component
{
    public required GenericButton Button { get; init; }
    public required ProgressBarWidget ProgressBar { get; init; }
    public required Label AlbumTitleText { get; init; }
    public required ItemIconImage AlbumIcon { get; init; }

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public static Node Build() =>
        Pressable(
                out var button,
                Tile(
                        Palette.Paper,
                        ItemIcon(out var cover, 160),
                        Strong(out var title).Wrapping().Width(260).Height(80),
                        Meter(out var meter, Palette.Go, 32).Width(240)
                    )
                    .Gap(8)
                    .Size(300, 340)
            )
            .Named("FinishedAlbum")
            .With(
                new CollectionsFinishedAlbumTile
                {
                    Button = button,
                    ProgressBar = meter,
                    AlbumTitleText = title,
                    AlbumIcon = cover,
                }
            );

    protected override void OnCreated() => Button.Clicked += () => { };

    /// <summary>
    /// The album must be one the sticker service knows: the lookup's result is used without a null
    /// check, and an unknown id would throw here.
    /// </summary>
    public void Init(AlbumInfo album)
    {
        var name = Stickers.GetStickerCollectionAlbum(album.AlbumId)!.StickerAlbumDefinition.AlbumName;
        // An album with 12 of 90 stickers reads "12/90".
        ProgressBar.InitText(album.Collected, album.Total, "{0}/{1}");
        L10N.SetText(AlbumTitleText, LocaKeyHelper.GetStickerAlbumName(name, false));
        // The cover's item id is built from the definition's album name, not from the translated
        // title, so an album named "Ocean" needs an item "AlbumCover_Ocean".
        AlbumIcon.SetItem("AlbumCover_" + name);
    }
}
