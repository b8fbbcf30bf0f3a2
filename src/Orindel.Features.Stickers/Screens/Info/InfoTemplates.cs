/*
 * Builds the info popups from a title, a presenter and a list of pages, each page pairing a row of
 * pictures with two text keys. The public methods choose presenter and pages; the private ones
 * draw the rows, and Duplicates serves two popups. Pictures are looked up by names put together
 * here, so those names have to match the art.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Stickers;
using Orindel.Features.Stickers.Art;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Shared.Definitions.Stickers;

namespace Orindel.Features.Stickers.Screens.Info;

/// <summary>The three paged explanations: the albums, the jokers and the duplicates.</summary>
internal static class InfoTemplates
{
    /// <summary>
    /// Uses its own presenter because this popup can carry a CompleteAction, which is run once when
    /// it closes.
    /// </summary>
    public static Node Collections() =>
        InfoPopup(
            new CollectionsInfoPopupPresenter(),
            Title("Collections.Info.Title"),
            InfoPage(Stickers("StickerChapter.11", 4), "Collections.Info.Page1.Heading", "Collections.Info.Page1.Body"),
            InfoPage(Packs(), "Collections.Info.Page2.Heading", "Collections.Info.Page2.Body"),
            InfoPage(Chapters(), "Collections.Info.Page3.Heading", "Collections.Info.Page3.Body"),
            InfoPage(Duplicates(), "Collections.Info.Page4.Heading", "Collections.Info.Page4.Body")
        );

    /// <summary>
    /// The second page also passes the stars of the legendary rarity, which the other pages do
    /// without.
    /// </summary>
    public static Node Jokers() =>
        InfoPopup(
            new CollectionsJokerInfoPopupPresenter(),
            Title("CollectionsJoker.Info.Title"),
            InfoPage(
                Items("item_sticker_joker_3", "item_sticker_joker_4", "item_sticker_joker_5"),
                "CollectionsJoker.Info.Page1.Heading",
                "CollectionsJoker.Info.Page1.Body"
            ),
            InfoPage(
                Stickers("StickerChapter.14", 3),
                "CollectionsJoker.Info.Page2.Heading",
                "CollectionsJoker.Info.Page2.Body",
                StickerRarity.Legendary.Stars()
            ),
            InfoPage(
                Items("item_sticker_duplicate_point"),
                "CollectionsJoker.Info.Page3.Heading",
                "CollectionsJoker.Info.Page3.Body"
            )
        );

    /// <summary>
    /// Needs no presenter of its own: the generic one turns the pages and nothing has to follow on
    /// closing.
    /// </summary>
    public static Node DuplicatesInfo() =>
        InfoPopup(
            new GenericPagesInfoScreenPresenter(),
            Title("Collections.DuplicatesInfo.Title"),
            InfoPage(Duplicates(), "Collections.DuplicatesInfo.Page1.Heading", "Collections.DuplicatesInfo.Page1.Body"),
            InfoPage(
                Items("gift", "item_sticker_pack_3", "item_sc"),
                "Collections.DuplicatesInfo.Page2.Heading",
                "Collections.DuplicatesInfo.Page2.Body"
            )
        );

    /// <summary>
    /// Sets one glowing picture per atlas id in a row, in the order given.
    /// </summary>
    private static Node Items(params string[] ids) =>
        Row([.. ids.Select(id => Stack(Glow(260, Palette.Gold.WithAlpha(0.5f)), Picture(Atlas.Get(id), 200)))]).Gap(40);

    /// <summary>
    /// Asks for item_sticker_pack_1 to item_sticker_pack_5, so the atlas needs all five names.
    /// </summary>
    private static Node Packs() => Items([.. Enumerable.Range(1, 5).Select(tier => $"item_sticker_pack_{tier}")]);

    /// <summary>
    /// Fans out sticker cards of one chapter, taking a different card frame for each. The chapter
    /// name has to end in two digits, which start the sticker's number: StickerChapter.11 with a
    /// count of 4 gives Sticker.1101, 1103, 1105 and 1107. The single 0 in the pattern keeps this
    /// to four digits only up to a count of 5.
    /// </summary>
    private static Node Stickers(string chapter, int count) =>
        Row([
                .. Enumerable
                    .Range(0, count)
                    .Select(index =>
                        Stack(
                                Picture(StickerArt.CardFrame(index)).Size(200, 260),
                                Picture(
                                        StickerAssets.StickerPicture(
                                            chapter,
                                            $"Sticker.{chapter[^2..]}0{index * 2 + 1}"
                                        ),
                                        156
                                    )
                                    .Dock(Edge.Top, 0, 14)
                            )
                            .Size(200, 260)
                            .Rotated((index - (count - 1) / 2f) * 6)
                    ),
            ])
            .Gap(28);

    /// <summary>
    /// Reads from left to right as a chain: a chapter leads to the album, and the album to the
    /// reward.
    /// </summary>
    private static Node Chapters() =>
        Row(
                Picture(StickerAssets.ChapterPicture("StickerChapter.12"), 180),
                Icon(MaterialIconKind.ArrowRightBold, 80).Tint(Palette.Muted),
                Picture(Atlas.Get("AlbumCover_StickerAlbum.1"), 200, 260),
                Icon(MaterialIconKind.ArrowRightBold, 80).Tint(Palette.Muted),
                Picture(Atlas.Get("item_sc_pile_3"), 200)
            )
            .Gap(32);

    /// <summary>
    /// Shows a sticker card turning into a duplicate point, with the card built to the same
    /// measures as those in Stickers but not tilted.
    /// </summary>
    private static Node Duplicates() =>
        Row(
                Stack(
                    Picture(StickerArt.CardFrame(1)).Size(200, 260),
                    Picture(StickerAssets.StickerPicture("StickerChapter.13", "Sticker.1305"), 156)
                        .Dock(Edge.Top, 0, 14)
                ),
                Icon(MaterialIconKind.ArrowRightBold, 80).Tint(Palette.Muted),
                Picture(Atlas.Get("item_sticker_duplicate_point"), 200)
            )
            .Gap(32);
}
