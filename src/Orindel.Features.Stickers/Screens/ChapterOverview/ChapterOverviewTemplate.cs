/*
 * Builds the node trees of the chapter overview screen and of its chapter tiles, and hands their
 * parts to the components that drive them. Build makes the three headers, the chapter grid, the
 * joker banner and the empty notice in one go, and a LayerComposition tells which of them belong
 * to which screen state. The presenter gets ChapterTile as a factory and calls it for each chapter
 * whenever it refreshes. Layer names are taken with nameof from the enums of the presenter and the
 * item, which select layers by the same names, so a new state there needs a layer here.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Meters;
using static Orindel.Features.Stickers.Widgets.AlbumWords;

namespace Orindel.Features.Stickers.Screens.ChapterOverview;

internal static class ChapterOverviewTemplate
{
    private const float TileWidth = 400;
    private const float TileHeight = 330;

    public static Node Build()
    {
        var normal = Header(HeaderKind.Normal, "Collections.ChapterOverview.AlbumReward", out var header);
        var jokers = Header(HeaderKind.UseJokers, "Collections.ChapterOverview.AlbumReward", out var jokerHeader)
            .Hidden();
        var noSeason = Header(
                HeaderKind.NoSeason,
                "Collections.ChapterOverview.AlbumReward",
                out var noSeasonHeader,
                "Collections.Title"
            )
            .Hidden();

        // The two pills and the timer start hidden and stand in no layer: the running and old
        // album layers share their nodes, so the presenter switches these marks itself.
        var current = Pill(Palette.Gold, Small("Collections.ChapterOverview.CurrentAlbum").Tint(Palette.Ink))
            .Pad(20, 4)
            .Hidden();
        var shortAlbum = Pill(Palette.Plum, Small("Collections.ChapterOverview.ShortAlbum")).Pad(20, 4).Hidden();
        var timer = SeasonTimer(out var timerText).Hidden();
        var banner = JokerBanner(out var bannerAnimator, out var jokerInfo, out var tiers);

        var grid = ScrollGrid(out var list, 4).Fill();
        // The row has a fixed height, so the grid below does not move when the marks in it appear
        // or vanish.
        var running = Column(Row(current, shortAlbum, Spacer(), timer).Wide().Height(56), grid).Gap(16).Fill();
        var empty = Column(
                Emblem(MaterialIconKind.BookOpenPageVariant, Palette.Plum, 200),
                Title("Collections.ChapterOverview.NoCollectionActive.Title"),
                Body("Collections.ChapterOverview.NoCollectionActive.Description").MaxWidth(1100)
            )
            .Gap(24)
            .Fill()
            .Hidden();
        var jokerRow = Row(banner).Wide().Height(120).Hidden();

        // The running and old album layers list the same nodes and differ only in the marks the
        // presenter sets. A running album with all chapters complete is shown through the OldAlbum
        // layer too.
        var layers = new LayerComposition(
            new Layer(nameof(CollectionsChapterOverviewScreenPresenter.State.NoActiveAlbum), noSeason, empty),
            new Layer(nameof(CollectionsChapterOverviewScreenPresenter.State.RunningAlbum), normal, running),
            new Layer(nameof(CollectionsChapterOverviewScreenPresenter.State.OldAlbum), normal, running),
            new Layer(nameof(CollectionsChapterOverviewScreenPresenter.State.UseJokers), jokers, running, jokerRow)
        );
        var bottom = BottomBar(out var bottomBar);
        // The headers are stacked in one place of fixed height, since each layer names just one of
        // them.
        return Screen(Stack(normal, jokers, noSeason).Wide().Height(BarHeight), Page(jokerRow, running, empty), bottom)
            .With(layers)
            .With(
                new CollectionsChapterOverviewScreenPresenter
                {
                    HeaderBar = header,
                    HeaderBarUseJokers = jokerHeader,
                    HeaderBarNoSeasonActive = noSeasonHeader,
                    CollectionsBottomBarPresenter = bottomBar,
                    ChapterTilePrefab = ChapterTile,
                    ListContainer = list.Content,
                    CurrentIndicator = current,
                    ShortIndicator = shortAlbum,
                    TimerContainers = [timer],
                    TimerTexts = [timerText],
                    LayerComposition = layers,
                    JokerBannerAnimator = bannerAnimator,
                    JokerBannerTierLayerComposition = tiers,
                    JokerInfoButton = jokerInfo,
                }
            );
    }

    /// <summary>
    /// Each call builds a new tree with its own layers and clip player, as the presenter destroys
    /// the old tiles on each refresh.
    /// </summary>
    public static Node ChapterTile()
    {
        var icon = Picture(out var image, 150);
        // The meter is not handed to the item, whose Init looks for a ProgressBarWidget among its
        // children instead.
        var meter = Meter(out _, Palette.Go, 40).Width(TileWidth - 80);
        var veil = Shape(Shapes.Rounded(32), Palette.Night.WithAlpha(0.55f)).Cover().Hidden();
        var padlock = Sign(MaterialIconKind.Lock, Palette.Steel, 88).Dock(Edge.TopRight, -16, -16).Hidden();
        var check = Sign(MaterialIconKind.CheckBold, Palette.Go, 88).Dock(Edge.TopRight, -16, -16).Hidden();
        var cleared = Shape(Shapes.Outline(32, 8), Palette.Gold).Cover(-4).Hidden();
        // The frame stands still within half the grid's spacing, so that the frames of neighbours never meet; the
        // star alone swells.
        var joker = Stack(
                Shape(Shapes.Outline(32, 8), Palette.Plum.Lighter(0.3f)).Named("JokerFrame").Cover(-4),
                Emblem(MaterialIconKind.StarFourPoints, Palette.Plum, 80).Dock(Edge.TopLeft, -16, -16).Pulsing(0.1f)
            )
            .Cover()
            .Hidden();
        // Enabled lists no nodes, so an open chapter carries no mark. The padlock is kept for
        // Disabled, a chapter without progress; one that the pending joker cannot serve gets the
        // veil alone.
        var layers = new LayerComposition(
            new Layer(nameof(CollectionsChapterOverviewItem.LayerState.Enabled)),
            new Layer(nameof(CollectionsChapterOverviewItem.LayerState.Disabled), veil, padlock),
            new Layer(nameof(CollectionsChapterOverviewItem.LayerState.Cleared), cleared, check),
            new Layer(nameof(CollectionsChapterOverviewItem.LayerState.UseJoker), joker),
            new Layer(nameof(CollectionsChapterOverviewItem.LayerState.UseJoker_Locked), veil),
            new Layer(nameof(CollectionsChapterOverviewItem.LayerState.UseJoker_Cleared), veil, check)
        );
        // The card is 384 by 314, which leaves room for the title at 340 and the meter at 320.
        var card = Tile(
                Palette.Paper,
                Stack(Glow(220, Palette.Gold.WithAlpha(0.5f)).As(out var glow), icon).Height(160),
                Strong(out var title).Width(TileWidth - 60),
                meter,
                veil,
                padlock,
                cleared,
                check,
                joker,
                AlertBadge(out var badge).Hidden()
            )
            .Gap(12)
            .Size(TileWidth - 16, TileHeight - 16);
        // A new sticker makes the chapter's glow flare and its icon swell once.
        var collect = new ClipPlayer();
        // Both scales start and end at 1, so the clip can play again without leaving anything
        // enlarged. The peak comes at 0.2 s, with the glow at 1.35 and the icon at 1.12.
        var collected = Clip(0.6f, "StickerCollect")
            .Scale(glow, (0, 1), (0.2f, 1.35f), (0.6f, 1))
            .Scale(icon, (0, 1), (0.2f, 1.12f), (0.6f, 1));
        // The item sits on the pressable node and bounces that one, while the clip scales only the
        // glow and the icon inside, so the two motions do not fight over one node's scale.
        return Pressable(out var button, new Node("Wrapper", card).Size(TileWidth - 16, TileHeight - 16))
            .Named("ChapterTile")
            .With(layers)
            .With(collect)
            .With(
                new CollectionsChapterOverviewItem
                {
                    Button = button,
                    IconImage = icon.Attach(new CollectionsIconImage { IconImage = image }),
                    ChapterTitleText = title,
                    NotificationBadge = badge,
                    LayerComposition = layers,
                    StickerCollectAnimation = (collect, collected),
                }
            );
    }
}
