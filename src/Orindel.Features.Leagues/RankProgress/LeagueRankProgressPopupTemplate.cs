/*
 * Builds the node tree of the rank progress popup and connects its parts to the presenter and the
 * list widget. Build creates the shared pieces first, because the scroll view, the alpha group,
 * the marker and the blocker are used both in the tree and by the widget. Rows and dividers are
 * passed as functions, so the widget can make as many as a leaderboard needs. FlyingRow makes the
 * copy used for the climb, prepared invisible and with its highlight clips ready.
 */
using Orindel.Art.Scenery;
using Orindel.Features.Leagues.Leaderboard;
using Orindel.Frontend.Ui.Kit.Indicators;

namespace Orindel.Features.Leagues.RankProgress;

internal static class LeagueRankProgressPopupTemplate
{
    /// <summary>
    /// Rows are 48 narrower, at 1,132. List rows and the flying copy must keep the same width for
    /// the copy to cover the places it leaves and reaches.
    /// </summary>
    private const float ListWidth = 1180;
    private const float ListHeight = 560;

    public static Node Build()
    {
        // Both backgrounds are always built; the presenter activates one of them according to the
        // popup's data.
        var dim = new Node("BgTransparent").With(new Image { Color = Palette.Dim }).Fill();
        var room = Shape(Backdrops.Lobby).Named("BgSolid").Fill();
        // Hidden until a climb starts. It is the popup's last child, so while active it lies above
        // the close button and the list and catches their taps.
        var blocker = new Node("ScreenBlocker").With(new HitArea()).Fill().Hidden();
        // Has no size and serves only as a position: the flying row starts here when the player's
        // old place is out of view. It shares a stack with the list, so it moves with it.
        var marker = new Node("RankNotVisibleAnimationStartPos").Dock(Edge.Bottom, 0, -40).Size(0);

        var list = ScrollList(out var scroll).Size(ListWidth, ListHeight).Do(_ => scroll.Content.Gap(8));
        // Starts at 0 so that rows are not seen before they are laid out and scrolled; the list
        // widget raises it.
        var listGroup = new CanvasGroup { Alpha = 0 };
        var progress = new LeagueRankProgressListWidget
        {
            RowTemplate = () => LeaderboardTemplates.RankRow(own: false).Width(ListWidth - 48),
            OwnRowTemplate = () => LeaderboardTemplates.RankRow(own: true).Width(ListWidth - 48),
            PromotionDividerTemplate = LeaderboardTemplates.PromotionDivider.Build,
            StandingDividerTemplate = LeaderboardTemplates.StandingDivider.Build,
            DemotionDividerTemplate = LeaderboardTemplates.DemotionDivider.Build,
            FlyingRowTemplate = () => FlyingRow(ListWidth - 48),
            ListContainer = scroll.Content,
            ListScrollRect = scroll,
            LeagueListCanvasGroup = listGroup,
            RankNotVisibleAnimationStartPos = marker,
            ScreenBlocker = blocker,
        };

        // The out variables collected while the content is built are the very widgets handed to
        // the presenter below, so a label moved within this layout stays connected.
        var popup = Popup(
            1320,
            Title("LeagueRankProgressPopup.Header"),
            CloseButton(out var close),
            Row(
                    ItemIcon(out var icon, 150),
                    Column(Heading(out var division).Left(), LabeledCountdown(out var timer))
                        .Gap(8)
                        .AlignItems(Align.Start)
                        .Flex(),
                    Well(
                            Row(
                                    Column(Caption("LeagueRankProgressPopup.MatchPoints"), Strong(out var matchPoints))
                                        .Gap(4),
                                    Icon(MaterialIconKind.Close, 36),
                                    Column(Caption("LeagueRankProgressPopup.Factor"), Strong(out var factor)).Gap(4),
                                    Icon(MaterialIconKind.Equal, 36),
                                    Column(Caption("LeagueRankProgressPopup.LeaguePoints"), Title(out var won)).Gap(4)
                                )
                                .Gap(24)
                        )
                        .Pad(24, 16)
                )
                .Gap(32)
                .Wide(),
            Stack(list.With(listGroup), marker).Size(ListWidth, ListHeight).With(progress),
            blocker
        );
        // The popup comes after both backgrounds in the stack and so is drawn over whichever is
        // active.
        return Stack(dim, room, popup)
            .Fill()
            .With(
                new LeagueRankProgressPopupPresenter
                {
                    BackgroundTransparent = dim,
                    BackgroundOpaque = room,
                    CloseButton = close,
                    DivisionIcon = icon,
                    DivisionNameText = division,
                    LeagueEndTime = timer,
                    MatchResultPointsText = matchPoints,
                    LeaguePointsFactorText = factor,
                    FinalLeaguePointsText = won,
                    LeagueLeaderboardWidget = progress,
                }
            );
    }

    /// <summary>The player's row in gold, with the points it won counting down beside its total.</summary>
    private static Node FlyingRow(float width)
    {
        var row = LeaderboardTemplates.RankRow(own: true).Width(width);
        var view = row.Require<LeagueRankItemView>();
        // Adds counting to the row's existing score label, so the total changes where the normal
        // row shows its points.
        view.PlayerScoreText.Node.Counting(out var total);
        // The list widget hides this pill through the counting text's parent, so the text has to
        // remain directly inside the pill.
        var won = Pill(Palette.Go, Strong().Counting(out var wonCount)).Named("Won").Dock(Edge.Right, 240, 0);
        var glow = Glow(width * 0.6f, Palette.Gold).Named("Highlight").Faded(0);
        // Grows the row to 1.04 times its size: 1,132 becomes about 1,177, still within the list's
        // 1,180. The hide clip runs the same values backwards, so a change to one needs the same
        // change in the other.
        var show = Clip(0.3f).Fade(glow, 0, 1).Scale(row, 1, 1.04f);
        var hide = Clip(0.3f).Fade(glow, 1, 0).Scale(row, 1.04f, 1);
        // Invisible until the list widget has placed the copy at its starting point, as it would
        // otherwise flash elsewhere. It lets input pass through.
        var opacity = new CanvasGroup { Alpha = 0, BlocksRaycasts = false };
        var highlight = new ClipPlayer();
        return Stack(glow, row, won)
            .Named("FlyingRow")
            .Size(width, LeaderboardTemplates.RowHeight)
            .Free()
            .With(opacity)
            .With(highlight)
            .With(
                new PlayerLeagueRankAnimatedListItem
                {
                    LeagueRankItemView = view,
                    LeaguePointsAnimatedText = total,
                    WonLeaguePointsAnimatedText = wonCount,
                    Opacity = opacity,
                    Highlight = highlight,
                    ShowHighlightClip = show,
                    HideHighlightClip = hide,
                }
            );
    }
}
