/*
 * Builds a short stretch of the leaderboard and, after a climb, animates the player's row through
 * it. Init must come first: it creates the rows, remembers the player's entry, rank and node, and
 * leaves the list invisible. The list then appears in one of two ways, either scrolled to the
 * player at once or through StartPlayerRankUpAnimation. The animation uses three nodes: a
 * placeholder that closes the gap at the old place, the real row that opens at the new one, and a
 * free copy that flies between them. Ranks count from 0, so a smaller rank is a better place.
 */
using System.Collections;
using Orindel.Features.Leagues.Leaderboard;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Scrolling;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;

namespace Orindel.Features.Leagues.RankProgress;

/// <summary>
/// The leaderboard around the player's old and new places. After a climb the player's row flies from the old place to
/// the new one while its points count up.
/// </summary>
internal sealed class LeagueRankProgressListWidget : Component
{
    private const float RowHeight = LeaderboardTemplates.RowHeight;

    private League? league;
    private LeagueDivisionDefinition? divisionDefinition;
    private int participantCount;
    private FixedLeaderboardEntry? playerLeaderboardEntry;
    /// <summary>
    /// Stays -1 while no row belongs to the signed-in user. It is set together with the entry, and
    /// the row's node follows in the same pass of the loop.
    /// </summary>
    private int playerRank = -1;
    private Node? playerListElement;

    public required Func<Node> RowTemplate { get; init; }
    public required Func<Node> OwnRowTemplate { get; init; }
    public required Func<Node> PromotionDividerTemplate { get; init; }
    public required Func<Node> StandingDividerTemplate { get; init; }
    public required Func<Node> DemotionDividerTemplate { get; init; }
    public required Func<Node> FlyingRowTemplate { get; init; }
    public required Node ListContainer { get; init; }
    public required ScrollView ListScrollRect { get; init; }
    public required CanvasGroup LeagueListCanvasGroup { get; init; }
    public required Node RankNotVisibleAnimationStartPos { get; init; }
    /// <summary>
    /// While active it covers the popup during the flight; Init and the end of the animation switch
    /// it off.
    /// </summary>
    public Node? ScreenBlocker { get; init; }
    public float DelayBeforeAnimationStart { get; init; } = 0.3f;
    public float MovementAnimationDuration { get; init; } = 1.2f;
    public float AfterAnimationDelay { get; init; } = 0.1f;
    /// <summary>
    /// Taken off the better rank and added to the worse one; the lower end is included and the
    /// upper end is not.
    /// </summary>
    public int PlayerRangeOffset { get; init; } = 5;

    [Inject]
    private IFirebaseService Cloud { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    /// <summary>The ranks of the rows shown, in order.</summary>
    public IEnumerable<int> ShownRanks =>
        ListContainer
            .Children.Select(row => row.Get<LeagueRankItemView>())
            .OfType<LeagueRankItemView>()
            .Select(view => view.Rank);

    public void SetScrollListAlpha(float alpha) => LeagueListCanvasGroup.Alpha = alpha;

    /// <summary>
    /// Can be called again on the same widget: it removes the old rows and forgets the old player
    /// before building. Pass scrollToPlayer as false only if StartPlayerRankUpAnimation follows,
    /// because otherwise nothing makes the list visible again.
    /// </summary>
    public void Init(
        League? shownLeague,
        int division,
        List<FixedLeaderboardEntry>? entries,
        int rankBefore,
        int rankAfter,
        bool scrollToPlayer
    )
    {
        league = shownLeague;
        SetScrollListAlpha(0);
        ScreenBlocker?.Active = false;
        ListContainer.DestroyChildren();
        (playerLeaderboardEntry, playerRank, playerListElement) = (null, -1, null);

        // An index outside the divisions gives null, and each row then counts as standing.
        divisionDefinition = league?.LeagueDefinition.Divisions.ElementAtOrDefault(division);
        var ordered = entries.GetOrderedEntries();
        participantCount = ordered.Count;
        // Ranks 12 before and 8 after among 30 participants with offset 5 give start 3 and end 17,
        // so ranks 3 to 16 are shown. With 10 participants the end is cut to 10.
        var (start, end) = Window(rankBefore, rankAfter, participantCount, PlayerRangeOffset);
        var me = Cloud.GetCurrentUserId();
        // Starting from Up means a stretch that begins inside the promotion zone gets no divider
        // unless it includes rank 0. If ranks 0 to 2 go up, 3 to 7 stay and 8 to 9 go down,
        // dividers come before 0, 3 and 8. A stretch starting at 5 opens with the standing
        // divider.
        var previous = PromotionStatus.Up;
        for (var rank = start; rank < end; rank++)
        {
            var status = divisionDefinition?.GetPromotionStatus(rank, participantCount) ?? PromotionStatus.Standing;
            if (rank == 0)
                Add(divisionDefinition?.PromotionPercentage > 0 ? PromotionDividerTemplate : StandingDividerTemplate);
            else if (status != previous && status != PromotionStatus.Up)
                Add(status == PromotionStatus.Down ? DemotionDividerTemplate : StandingDividerTemplate);
            previous = status;

            var entry = ordered[rank];
            // The player is found by user id, not by the rank passed in, so the highlighted row
            // follows the entries even if the two disagree.
            var own = entry.UID == me;
            if (own)
            {
                // Replaced before the entry is kept and drawn, so the row in the list and the
                // flying copy both carry the name from the current profile.
                entry.Name = Profiles.MyPublicProfile.PlayerName;
                (playerLeaderboardEntry, playerRank) = (entry, rank);
            }
            var row = Add(own ? OwnRowTemplate : RowTemplate);
            if (own)
                playerListElement = row;
            Fill(row, entry, rank);
        }

        // The other case leaves the list at alpha 0 for the rank-up routine to reveal.
        if (scrollToPlayer && IsLive)
            StartRoutine(RevealScrolled());
    }

    /// <summary>The shown positions, [start, end): five above the better rank and four below the worse.</summary>
    public static (int Start, int End) Window(int rankBefore, int rankAfter, int count, int offset) =>
        (
            Math.Max(0, Math.Min(rankBefore, rankAfter) - offset),
            Math.Min(count, Math.Max(rankBefore, rankAfter) + offset)
        );

    /// <summary>
    /// Relies on the rows and the player found by the latest Init. The blocker goes up before the
    /// routine starts, so input is already held during its preparation frames.
    /// </summary>
    public void StartPlayerRankUpAnimation(int oldRank, int wonLeaguePoints)
    {
        ScreenBlocker?.Active = true;
        if (IsLive)
            StartRoutine(RankUp(oldRank, wonLeaguePoints));
    }

    public void ScrollToPlayer()
    {
        if (playerListElement is not null)
            ListScrollRect.ScrollToCenter(playerListElement, 0, ScrollRectAxis.Vertical);
    }

    private IEnumerator RevealScrolled()
    {
        // Waits a frame so the new rows have been laid out before their positions are used. The
        // list becomes visible only after the scroll, which hides the jump.
        yield return null;
        ScrollToPlayer();
        SetScrollListAlpha(1);
    }

    private IEnumerator RankUp(int oldRank, int wonLeaguePoints)
    {
        // Init has only just added the rows, so their layout must settle before scrolling to one
        // or measuring it.
        yield return Wait.EndOfFrame;
        if (playerLeaderboardEntry is not { } player || playerListElement is not { } target || league is null)
        {
            // Without the player's row there is nothing to fly: show the list as it is.
            SetScrollListAlpha(1);
            ScreenBlocker?.Active = false;
            yield break;
        }

        ScrollToPlayer();
        var scrolling = ListScrollRect.Vertical;
        // World positions measured below hold only while the content stands still. The earlier
        // setting is kept and restored once the flight is over.
        ListScrollRect.Vertical = false;
        var placeholder = OwnRowTemplate();
        // The entry as it was before the match: a player now at 1,250 points who won 50 starts at
        // 1,200, and the flying copy counts from there up to 1,250.
        var oldEntry = new FixedLeaderboardEntry
        {
            UID = player.UID,
            HvUserId = player.HvUserId,
            Name = player.Name,
            Avatar = player.Avatar,
            Count = player.Count - wonLeaguePoints,
        };
        var flying = FlyingRowTemplate();
        // Added to the scroll view's own node and not to the container, so it is no list row: it
        // takes no space there and is not found when rows are searched by rank.
        ListScrollRect.Node.Add(flying);
        var item = flying.Require<PlayerLeagueRankAnimatedListItem>();

        var r0 = oldRank;
        // A rank equal to the participant count is accepted and means one place below the last.
        // With 20 participants, 0 to 20 pass, while -1 or 21 is logged and becomes 20.
        if (oldRank < 0 || oldRank > participantCount)
        {
            Log.Warning($"LeagueRankProgressListWidget: old rank is out of range {oldRank}");
            r0 = participantCount;
        }
        item.Init(league.LeagueId, oldEntry, r0, participantCount, divisionDefinition);
        // The won amount keeps its value throughout the flight; only the total beside it is
        // counted up.
        item.WonLeaguePointsAnimatedText.InitWithIcon(wonLeaguePoints, "+{0}", ItemConstants.LeaguePoint);
        item.LeaguePointsAnimatedText.InitWithIcon(oldEntry.Count, "{0}", ItemConstants.LeaguePoint);
        // Worked out before the placeholder joins the container, as its still unfilled rank could
        // otherwise match the search.
        var index = PlaceholderIndex(r0);
        ListContainer.Add(placeholder);
        placeholder.SiblingIndex = index;
        Fill(placeholder, oldEntry, r0);
        yield return Wait.EndOfFrame;

        // Measured while the row still has its full height and the placeholder is laid out, which
        // is how the place will look again at the end. Collapsing the row first would give the
        // wrong target.
        var targetPosition = target.WorldPosition;
        target.GetOrAdd<CanvasGroup>().Alpha = 0;
        target.Height = 0;
        Fill(target, player, playerRank);
        yield return Wait.EndOfFrame;

        // If the old place is scrolled out of view, the copy starts from the marker at the list's
        // edge instead of somewhere outside the viewport.
        flying.WorldPosition =
            TransformUtils.IsVerticallyVisible(placeholder, ListScrollRect.Viewport)
            != TransformUtils.VerticallyVisibleResult.Visible
                ? RankNotVisibleAnimationStartPos.WorldPosition
                : placeholder.WorldPosition;
        // Transparent, but still at full height: the gap stays open under the flying copy until
        // the sequence closes it. List and copy are revealed together, after all measuring is
        // done.
        placeholder.GetOrAdd<CanvasGroup>().Alpha = 0;
        SetScrollListAlpha(1);
        item.Opacity.Alpha = 1;
        // Real time, matching the unscaled sequence below, so a changed game time scale affects
        // neither.
        yield return Wait.RealSeconds(DelayBeforeAnimationStart);

        item.PlayShowItemHighlightAnim();
        var tweens = Stage.Tweens;
        var ease = new Easing(Ease.InOutExpo);
        // The joined tweens run side by side for the same duration. Both heights share one easing,
        // so a placeholder starting at RowHeight shrinks exactly as fast as the target grows, and
        // the rows outside the two places keep still. Halfway, each is at half height.
        tweens
            .Sequence()
            .Join(
                tweens
                    .To(() => placeholder.Height, height => placeholder.Height = height, 0f, MovementAnimationDuration)
                    .SetEase(ease)
            )
            .Join(
                tweens
                    .To(() => target.Height, height => target.Height = height, RowHeight, MovementAnimationDuration)
                    .SetEase(ease)
            )
            .Join(flying.MoveWorldTo(targetPosition, MovementAnimationDuration, ease))
            .Join(
                tweens.Count(
                    oldEntry.Count,
                    player.Count,
                    MovementAnimationDuration,
                    count => item.LeaguePointsAnimatedText.Init(count)
                )
            )
            .AppendCallback(() =>
            {
                // Hides the parent, not only the text, because the pill around the amount has to
                // vanish with it.
                item.WonLeaguePointsAnimatedText.Node.Parent?.Active = false;
                item.PlayHideItemHighlightAnim();
            })
            .AppendInterval(AfterAnimationDelay)
            .AppendCallback(() =>
            {
                // The copy goes and the real row shows in the same callback, so the player's row
                // is never missing or doubled. The placeholder remains at height 0 until the next
                // Init clears the container.
                flying.Destroy();
                target.GetOrAdd<CanvasGroup>().Alpha = 1;
                ListScrollRect.Vertical = scrolling;
                ScreenBlocker?.Active = false;
            })
            .SetUnscaled(true)
            .SetLink(Node);
    }

    private int PlaceholderIndex(int oldRank)
    {
        // The placeholder goes right below the row now holding the old rank, since that
        // participant moved up no further than the player's former place. With a divider and ranks
        // 0 to 2, old rank 2 sits at index 3 and gives 4. If no row has that rank, the number of
        // rank rows plus one is used.
        var rows = ListContainer.Children.ToList();
        var after = rows.FindIndex(row => row.Get<LeagueRankItemView>() is { } view && view.Rank == oldRank);
        return after >= 0 ? after + 1 : rows.Count(row => row.Get<LeagueRankItemView>() is not null) + 1;
    }

    private Node Add(Func<Node> template)
    {
        var row = template();
        ListContainer.Add(row);
        return row;
    }

    /// <summary>
    /// Zero required points and no separate reward rank: rewards follow the row's own rank and are
    /// not held back by a qualification limit.
    /// </summary>
    private void Fill(Node row, FixedLeaderboardEntry entry, int rank) =>
        row.Require<LeagueRankItemView>()
            .Init(
                league?.LeagueId ?? "",
                entry,
                rank,
                participantCount,
                divisionDefinition,
                0,
                null,
                false,
                false,
                true
            );
}
