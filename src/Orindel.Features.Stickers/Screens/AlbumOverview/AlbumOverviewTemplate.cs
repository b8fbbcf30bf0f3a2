/*
 * Lays out the album overview: a title bar with a back button above a scrolling row of tiles.
 * Build attaches the presenter and gives it two tile builders as functions, one for real albums
 * and one for the teaser, plus the list's content node to put the results in. Both kinds of tile
 * are pressable as a whole and carry their own item component. They share one size, so they line
 * up in the row.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.Meters;

namespace Orindel.Features.Stickers.Screens.AlbumOverview;

internal static class AlbumOverviewTemplate
{
    /// <summary>
    /// Inner widths derive from this: the name gets 360 - 60 = 300 and the meter 360 - 80 = 280, so
    /// a narrower tile shrinks both.
    /// </summary>
    private const float TileWidth = 360;
    private const float TileHeight = 560;

    public static Node Build() =>
        Screen(
                TitleBar(Title(out var title, "Collections.AlbumOverview.Title"), out var back),
                Page(Caption("Collections.AlbumOverview.Select").Tint(Palette.Mist), ScrollRow(out var list).Fill())
            )
            .With(new InfoHeaderBarPresenter { HeaderText = title, CloseButton = back }, out var header)
            .With(
                new CollectionsAlbumOverviewScreenPresenter
                {
                    InfoHeaderBarPresenter = header,
                    AlbumTilePrefab = AlbumTile,
                    AlbumTeaserPrefab = TeaserTile,
                    ListContainer = list.Content,
                }
            );

    /// <summary>
    /// Called by the presenter whenever it needs a tile, so the nodes and out variables belong to
    /// one tile alone.
    /// </summary>
    private static Node AlbumTile()
    {
        var cover = Picture(out var image, 240, 312);
        // Docked to the top edge with an offset of -18, so the pill straddles the border of the
        // tile. It is handed to the item as CurrentAlbumIndicator and is not hidden here.
        var current = Pill(Palette.Gold, Small("Collections.AlbumOverview.CurrentAlbum").Tint(Palette.Ink))
            .Pad(20, 4)
            .Dock(Edge.Top, 0, -18);
        // The name has a fixed height of 80, so a title that wraps to a second line does not push
        // the meter down.
        var tile = Tile(
                Palette.Paper,
                Stack(Glow(340, Palette.Gold.WithAlpha(0.4f)), cover).Height(330),
                Strong(out var name).Wrapping().Width(TileWidth - 60).Height(80),
                Meter(out var meter, Palette.Go, 40).Width(TileWidth - 80),
                current
            )
            .Gap(12)
            .Size(TileWidth, TileHeight);
        // The press area wraps the finished tile, so a press anywhere on it counts and no separate
        // button is drawn.
        return Pressable(out var button, tile)
            .Named("AlbumTile")
            .With(
                new CollectionsAlbumOverviewItem
                {
                    Button = button,
                    ProgressBar = meter,
                    CurrentAlbumIndicator = current,
                    AlbumTitleText = name,
                    AlbumIcon = cover.Attach(new CollectionsIconImage { IconImage = image }),
                }
            );
    }

    /// <summary>
    /// Repeats the picture height of 330 and the text height of 80 from AlbumTile, so its caption
    /// sits level with the album names. Its text is fixed and it has no meter, which leaves the
    /// button as the one thing its item needs.
    /// </summary>
    private static Node TeaserTile() =>
        Pressable(
                out var button,
                Tile(
                        Palette.Slate,
                        Stack(
                                Shape(Shapes.Outline(24, 6), Palette.Mist.WithAlpha(0.5f)).Size(240, 312),
                                Icon(MaterialIconKind.HelpCircle, 120).Tint(Palette.Mist)
                            )
                            .Height(330),
                        Strong("Collections.AlbumOverview.Teaser").Wrapping().Width(TileWidth - 60).Height(80)
                    )
                    .Gap(12)
                    .Size(TileWidth, TileHeight)
            )
            .Named("AlbumTeaser")
            .With(new CollectionsAlbumOverviewTeaserItem { Button = button });
}
