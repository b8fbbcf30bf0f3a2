/*
 * Builds the node tree of the sticker overview screen and hands its parts to a
 * CollectionsStickerOverviewScreenPresenter. Build makes the parts first, taking the controls that
 * the presenter needs through out parameters, then sets them in a page, and last attaches the
 * layer composition and the presenter to the same root. Tree and presenter hold the same nodes, so
 * what the presenter changes is what the screen shows.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.Core.Helpers;
using static Orindel.Features.Stickers.Widgets.AlbumWords;

namespace Orindel.Features.Stickers.Screens.StickerOverview;

internal static class StickerOverviewTemplate
{
    public static Node Build()
    {
        var normal = Header(HeaderKind.Normal, "Collections.StickerOverview.ChapterReward", out var header);
        // Stacked with the normal header in one bar, so it starts hidden to keep the two from
        // showing over each other.
        var jokers = Header(HeaderKind.UseJokers, "Collections.StickerOverview.ChapterReward", out var jokerHeader)
            .Hidden();
        var current = Pill(Palette.Gold, Small("Collections.ChapterOverview.CurrentAlbum").Tint(Palette.Ink))
            .Pad(20, 4)
            .Hidden();
        var shortAlbum = Pill(Palette.Plum, Small("Collections.ChapterOverview.ShortAlbum")).Pad(20, 4).Hidden();
        var timer = SeasonTimer(out var timerText).Hidden();
        var banner = JokerBanner(out var bannerAnimator, out var jokerInfo, out var tiers);
        // The row is hidden, not the banner inside it, because the UseJokers layer below names
        // this row.
        var jokerRow = Row(banner).Wide().Height(120).Hidden();

        var stickers = Grid(5).Gap(24).Named("Stickers");
        var left = IconButton(out var leftButton, MaterialIconKind.ChevronLeft, Palette.Sky, 104);
        var right = IconButton(out var rightButton, MaterialIconKind.ChevronRight, Palette.Sky, 104);
        // Serves only as a position: it has no content and goes to the presenter as
        // JokerAnimationStarTransform.
        var start = new Node("JokerStart").Size(10).Dock(Edge.BottomRight, 200, 160);
        var page = Page(
            Row(current, shortAlbum, Spacer(), timer).Wide().Height(56),
            jokerRow,
            Row(Stack(left).Width(120), Stack(stickers).Fill(), Stack(right).Width(120)).Fill()
        );
        // The layer names come from the presenter's State members through nameof, so renaming a
        // member cannot leave a stale string here. The normal header belongs to two states, the
        // joker header and its row to UseJokers alone.
        var layers = new LayerComposition(
            new Layer(nameof(CollectionsStickerOverviewScreenPresenter.State.RunningAlbum), normal),
            new Layer(nameof(CollectionsStickerOverviewScreenPresenter.State.OldAlbum), normal),
            new Layer(nameof(CollectionsStickerOverviewScreenPresenter.State.UseJokers), jokers, jokerRow)
        );
        return Screen(Stack(normal, jokers).Wide().Height(BarHeight), page, BottomBar(out var bottomBar), start)
            .With(layers)
            .With(
                new CollectionsStickerOverviewScreenPresenter
                {
                    HeaderBar = header,
                    HeaderBarUseJokers = jokerHeader,
                    CollectionsBottomBarPresenter = bottomBar,
                    NextChapterLeftButton = leftButton,
                    NextChapterRightButton = rightButton,
                    StickerTilePrefabs = StickerCardWords.StickerCards(),
                    ListContainer = stickers,
                    CurrentIndicator = current,
                    ShortIndicator = shortAlbum,
                    TimerContainer = timer,
                    TimerText = timerText,
                    LayerComposition = layers,
                    JokerBannerAnimator = bannerAnimator,
                    JokerBannerTierLayerComposition = tiers,
                    JokerAnimationStarTransform = start,
                    AnimatedJokerPrefab = CollectionsAnimatedJokerWidget.Build,
                    JokerBannerInfoButton = jokerInfo,
                }
            );
    }
}
