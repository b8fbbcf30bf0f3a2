/*
 * Turns a leaderboard into list rows and keeps the player's own place in sight with two sticky
 * rows. InitScrollListData rebuilds the rows and the player's index, fills the sticky rows and
 * reloads the list, which then asks this widget, as its source, for the count, heights and views.
 * Each scroll, and the end of the frame after a fill, compares the player's row with the view and
 * shows or hides the sticky copies. The row list, playerDataIndex, isRanked and
 * keepBottomStickyRow describe one fill and must be reset together.
 */
using System.Collections;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Leaderboards;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Features.Missions.Tournaments.Leaderboard;

/// <summary>
/// A tournament's top leaderboard: a headline, then a row a participant by score. Copies of the player's row stay
/// pinned to the edge beyond which the real one has scrolled; a player below the top has one pinned at the bottom.
/// </summary>
public sealed class TournamentLeaderboardWidget : Component, IListSource
{
    /// <summary>
    /// Index 0 is the headline, so a value outside the list marks a player without a row.
    /// </summary>
    private const int NoPlayerRow = -1;

    private List<EnhancedScrollerCellViewBaseData> tournamentsCellViewData = [];
    /// <summary>
    /// Set when the bottom row holds a player from below the top, who has no real row to scroll to.
    /// </summary>
    private bool keepBottomStickyRow;
    private bool isRanked;
    private bool listening;

    /// <summary>The index of the player's row among the rows, the headline counted.</summary>
    private int playerDataIndex = NoPlayerRow;

    public required RecyclingList ScrollList { get; init; }
    public ContainerCopyImageWidget? ScrollerBackground { get; init; }
    public required RowTemplate RankItemHeaderTemplate { get; init; }
    public required RowTemplate RankItemTemplate { get; init; }
    public required RowTemplate RankItemPlayerTemplate { get; init; }
    public TournamentsRankItemView? StickyRowTop { get; init; }
    public TournamentsRankItemView? StickyRowBottom { get; init; }

    public IReadOnlyList<EnhancedScrollerCellViewBaseData> Rows => tournamentsCellViewData;

    internal int PlayerDataIndex => playerDataIndex;

    public int RowCount => tournamentsCellViewData.Count;

    [Inject]
    private IFirebaseService Cloud { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    /// <summary>
    /// Fills the whole list and may be called again with newer data. The progress is needed only to
    /// pin a player who is missing from the entries; null means no such row.
    /// </summary>
    public void InitScrollListData(TopLeaderboard leaderboard, TournamentProgress? progress, int totalGames)
    {
        // Once: every fill would otherwise add another handler.
        if (!listening)
        {
            ScrollList.Scrolled += OnScrolled;
            listening = true;
        }

        // A new list replaces the old one, so rows handed out earlier through Rows keep their
        // content.
        tournamentsCellViewData = [new TournamentsHeadlineCellViewData()];
        var (ordered, ranks, me) = (leaderboard.GetOrderedEntries(), leaderboard.GetRanks(), Cloud.GetCurrentUserId());
        (isRanked, keepBottomStickyRow, playerDataIndex) = (false, false, NoPlayerRow);
        HideStickyRows();
        // Ranks are paired with entries by position, so both must come in the same order.
        foreach (var (entry, rank) in ordered.Zip(ranks))
        {
            var isPlayer = entry.Uid == me;
            if (isPlayer)
            {
                // Taken before the row is added, so the count is the index it will get: the first
                // participant lands at 1, after the headline.
                playerDataIndex = tournamentsCellViewData.Count;
                isRanked = true;
                StickyRowTop?.Init(entry, rank, totalGames, "{0}");
                StickyRowBottom?.Init(entry, rank, totalGames, "{0}");
            }
            tournamentsCellViewData.Add(new TournamentsItemCellViewData(isPlayer, entry, rank, totalGames, "{0}"));
        }

        // A player with no score yet, after starting over a run that was never completed, has no row to pin.
        if (
            !isRanked
            && progress is not null
            && progress.HasAnyProgress()
            && progress.HasBestScore()
            && StickyRowBottom is not null
        )
        {
            var profile = Profiles.MyPublicProfile;
            // Builds an entry from the local profile and best score, since the leaderboard holds
            // none for this player. The game count is stored as text under the key the row view
            // reads.
            var own = new TopLeaderboardEntry
            {
                Uid = me ?? "",
                Name = profile.PlayerName,
                Avatar = profile.Avatar,
                Score = progress.GetBestScore(),
                ExtraInfo = new()
                {
                    [TournamentsRankItemView.GameCountKey] = progress
                        .GetBestScoreGameCount(totalGames)
                        .ToString(System.Globalization.CultureInfo.InvariantCulture),
                },
            };
            // The view adds 1 to a rank, so a leaderboard of at most 100 entries shows this player
            // as "101+".
            StickyRowBottom.Init(own, leaderboard.MaxEntries, totalGames, "{0}+");
            keepBottomStickyRow = true;
        }

        // Waits for the end of the frame, when the source and rows set below are in place. If the
        // widget is not live, the sticky rows stay hidden until the next scroll.
        if (IsLive)
            StartRoutine(UpdateStickyRowVisibilityNextFrame());
        ScrollList.Source = this;
        ScrollList.Reload();
        ScrollerBackground?.SetTarget(ScrollList.Content);
    }

    public float GetRowHeight(int index) => GetCellViewDto(index).GetCellViewSize();

    public Node GetRow(RecyclingList list, int index) => GetCellViewDto(index).GetCellView().Node;

    /// <summary>Where the bottom edge of a row lies, counted down from the top of the content.</summary>
    public float RowBottom(int index)
    {
        var bottom = ScrollList.Padding.Top;
        for (var row = 0; row <= index && row < RowCount; row++)
            bottom += GetRowHeight(row) + (row > 0 ? ScrollList.Spacing : 0);
        return bottom;
    }

    /// <summary>
    /// Made anew for each question, so it always points at the rows of the latest fill.
    /// </summary>
    private ScrollListTournamentsDto GetCellViewDto(int index) =>
        new(
            ScrollList,
            index,
            tournamentsCellViewData,
            RankItemHeaderTemplate,
            RankItemTemplate,
            RankItemPlayerTemplate
        );

    private void OnScrolled() => UpdateStickyRows();

    private IEnumerator UpdateStickyRowVisibilityNextFrame()
    {
        yield return Wait.EndOfFrame;
        UpdateStickyRows();
    }

    private void UpdateStickyRows()
    {
        // The routine may resume after the widget is gone, and the update needs both sticky rows;
        // with one missing, neither is moved.
        if (IsDestroyed || StickyRowTop is null || StickyRowBottom is null)
            return;
        // Without a row of the player's the position is 0, and the two flags passed below tell the
        // list how to treat the bottom row.
        var position = playerDataIndex == NoPlayerRow ? 0 : RowBottom(playerDataIndex);
        ScrollList.UpdateStickyRowVisibility(
            position,
            StickyRowTop.Node,
            StickyRowBottom.Node,
            keepBottomStickyRow,
            isRanked
        );
    }

    private void HideStickyRows()
    {
        StickyRowTop?.Node.Active = false;
        StickyRowBottom?.Node.Active = false;
    }
}
