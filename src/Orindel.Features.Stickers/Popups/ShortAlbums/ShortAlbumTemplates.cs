/*
 * Builds the teaser popup, the short album selection screen and the tile used in its list. Teaser
 * and Selection return finished views with their presenters attached. AlbumTile is not called here
 * but passed to the selection presenter as a function, which calls it once for each short album
 * and then fills the tile through its item view.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Features.Stickers.Popups.ShortAlbums;

internal static class ShortAlbumTemplates
{
    public static Node Teaser() =>
        Popup(
                Title("Collections.ShortAlbumTeaser.Title"),
                CloseButton(out var close),
                Stack(
                        Glow(420, Palette.Gold.WithAlpha(0.6f)),
                        Picture(Atlas.Get("AlbumCover_StickerAlbum.1"), 200, 260).Rotated(-8).Offset(-60, 0),
                        Emblem(MaterialIconKind.BookPlus, Palette.Go, 140).Offset(90, -40)
                    )
                    .Height(320),
                Body("Collections.ShortAlbumTeaser.Text").MaxWidth(820),
                ButtonRow(PrimaryButton(out var ok, "Collections.ShortAlbumTeaser.Ok"))
            )
            .With(new CollectionsShortAlbumTeaserPopupPresenter { CloseButton = close, OkButton = ok });

    public static Node Selection()
    {
        // Hidden at first and laid in the same stack as the list; the presenter shows it when
        // there are no short albums.
        var empty = EmptyNote(MaterialIconKind.BookOpenBlankVariant, "Collections.ShortAlbumSelection.Empty").Hidden();
        // The back button goes into the header presenter, and the screen's presenter binds its
        // closing to it there. The header is therefore attached first, to be handed on. The list's
        // content node is emptied whenever data is set, so nothing fixed belongs inside it.
        return Screen(
                TitleBar(
                    Title(out var title, "Collections.ShortAlbumSelection.Title"),
                    out var back,
                    CountdownPill(out var timer)
                ),
                Page(
                    Body("Collections.ShortAlbumSelection.Desctiption").Tint(Palette.Mist),
                    Stack(ScrollRow(out var list).Fill(), empty).Fill()
                )
            )
            .With(new InfoHeaderBarPresenter { HeaderText = title, CloseButton = back }, out var header)
            .With(
                new CollectionsShortAlbumSelectionScreenPresenter
                {
                    InfoHeaderBarPresenter = header,
                    AlbumPrefab = AlbumTile,
                    ListContainer = list.Content,
                    TimerText = timer,
                    EmptyNote = empty,
                }
            );
    }

    /// <summary>
    /// Makes new nodes on each call, as a node cannot stand in the list twice. The item view has to
    /// sit on the returned node itself, because the presenter requires it there.
    /// </summary>
    private static Node AlbumTile()
    {
        // The picture node and its image are kept apart: the node goes into the layout, and the
        // image into the icon component that puts in the album's cover.
        var cover = Picture(out var image, 220, 286);
        // The name, chapter and reward labels are made without text and filled by the item view's
        // Init. The fixed size keeps tiles equal in the row whatever the length of the album's
        // name.
        return Tile(
                Palette.Paper,
                Stack(Glow(320, Palette.Gold.WithAlpha(0.4f)), cover).Height(300),
                Strong(out var name).Wrapping().Width(380),
                Caption(out var chapters),
                Heading(out var reward).Tint(Palette.Go),
                PrimaryButton(out var select, "Collections.ShortAlbumSelection.Select")
            )
            .Gap(12)
            .Size(440, 660)
            .Named("ShortAlbumTile")
            .With(
                new CollectionsShortAlbumSelectionScreenItemView
                {
                    RewardText = reward,
                    ChapterAmountText = chapters,
                    AlbumNameText = name,
                    CollectionsIconImage = cover.Attach(new CollectionsIconImage { IconImage = image }),
                    Button = select,
                }
            );
    }
}
