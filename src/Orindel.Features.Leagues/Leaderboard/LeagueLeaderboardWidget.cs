/*
 * Turns a division's entries into a flat list of row data and serves it to the recycling list as
 * its source. InitScrollListData orders the entries, inserts the headline and dividers, and notes
 * where the player's row lies. The list then asks for heights and nodes by index, and both are
 * answered through a query that carries the data and the templates. Each scroll compares the
 * player's row with the visible part and updates the sticky copies, as does a routine once the
 * first frame has ended.
 */
using System.Collections;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Leaderboards;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Features.Leagues.Leaderboard;

/// <summary>
/// One division's leaderboard: a headline, a divider before each zone and a row a participant, with copies of the
/// player's row pinned to the edge beyond which the real one has scrolled.
/// </summary>
internal sealed class LeagueLeaderboardWidget : Component, IListSource
{
    /// <summary>
    /// Stands for a player who is not among the entries; the sticky rows then stay hidden.
    /// </summary>
    private const int NoPlayerRow = -1;

    private LeagueDivisionDefinition? divisionDefinition;
    private List<EnhancedScrollerCellViewBaseData> leaguesCellViewData = [];
    /// <summary>
    /// Keeps a second initialisation from subscribing to the scroll event again, which would run
    /// the update twice per scroll.
    /// </summary>
    private bool listening;

    /// <summary>The index of the player's row among the rows, headline and dividers counted.</summary>
    private int playerRowIndex = NoPlayerRow;

    public required RecyclingList Scroller { get; init; }
    public ContainerCopyImageWidget? ScrollerBackground { get; init; }
    public required RowTemplate Headline { get; init; }
    public required RowTemplate RankRow { get; init; }
    public required RowTemplate PlayerRankRow { get; init; }
    public required RowTemplate StandingDivider { get; init; }
    public required RowTemplate PromotionDivider { get; init; }
    public required RowTemplate DemotionDivider { get; init; }
    public LeagueRankItemView? StickyRowTop { get; init; }
    public LeagueRankItemView? StickyRowBottom { get; init; }
    public int StickyRowTopOffset { get; init; } = 400;
    public int StickyRowBottomOffset { get; init; } = 50;

    [Inject]
    private IFirebaseService Cloud { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    public IReadOnlyList<EnhancedScrollerCellViewBaseData> Rows => leaguesCellViewData;

    public int RowCount => leaguesCellViewData.Count;

    public void InitScrollListData(
        League? league,
        int division,
        List<FixedLeaderboardEntry> entries,
        string headerTextKey
    )
    {
        if (!listening)
        {
            Scroller.Scrolled += OnScrolled;
            listening = true;
        }
        // Rows, index and sticky copies are reset together, as an old index would point into the
        // wrong list.
        leaguesCellViewData = [];
        playerRowIndex = NoPlayerRow;
        HideStickyRows();
        if (league is null)
            return;

        // The division is used as a zero-based index. Outside the list the definition is null, and
        // each participant then counts as standing.
        divisionDefinition = league.LeagueDefinition.Divisions.ElementAtOrDefault(division);
        var ordered = entries.GetOrderedEntries();
        var n = ordered.Count;
        var me = Cloud.GetCurrentUserId();
        // The starting value has no effect, because the first rank gets a divider whatever its
        // status.
        var previous = PromotionStatus.Up;
        foreach (var (rank, entry) in ordered.Index())
        {
            var status = divisionDefinition?.GetPromotionStatus(rank, n) ?? PromotionStatus.Standing;
            if (rank == 0)
                leaguesCellViewData.Add(new LeaguesHeadlineCellViewData(Texts.GetText(headerTextKey)));
            // A divider is added whenever the status changes. Four entries with the statuses up,
            // standing, standing and down give headline, divider, row, divider, row, row, divider,
            // row: eight rows in all. If there are no entries, there is no headline either.
            if (rank == 0 || status != previous)
            {
                leaguesCellViewData.Add(new LeaguesDividerCellViewData(status));
                previous = status;
            }

            var isPlayer = entry.UID == me;
            leaguesCellViewData.Add(
                new LeaguesItemCellViewData
                {
                    Entry = entry,
                    LeagueId = league.LeagueId,
                    DivisionDefinition = divisionDefinition,
                    Rank = rank,
                    ParticipantCount = n,
                    IsPlayer = isPlayer,
                }
            );
            if (!isPlayer)
                continue;
            // Read right after the row is added, so headline and dividers are counted. In the
            // example of four entries, the player in third place has rank 2 but row index 5.
            playerRowIndex = leaguesCellViewData.Count - 1;
            // The copies are filled once here; scrolling changes their visibility and not their
            // data.
            foreach (var sticky in new[] { StickyRowTop, StickyRowBottom })
                sticky?.Init(league.LeagueId, entry, rank, n, divisionDefinition, 0, null, false, false, true);
        }

        // Assigned after the rows are complete, since the list reads its count, heights and nodes
        // from this object.
        Scroller.Source = this;
        ScrollerBackground?.SetTarget(Scroller.Content);
        if (IsLive)
            StartRoutine(AtFrameEnd());
    }

    public float GetRowHeight(int index) => Query(index).GetCellViewSize(false);

    public Node GetRow(RecyclingList list, int index) => Query(index).GetCellView().Node;

    /// <summary>Where the bottom edge of a row lies, counted down from the top of the content.</summary>
    public float RowBottom(int index)
    {
        // Spacing counts between rows but not before the first. With a top padding of 10, heights
        // of 80 and 72 and a spacing of 8, the bottom of row 1 lies at 10 + 80 + 72 + 8 = 170.
        var bottom = Scroller.Padding.Top;
        for (var row = 0; row <= index && row < RowCount; row++)
            bottom += GetRowHeight(row) + (row > 0 ? Scroller.Spacing : 0);
        return bottom;
    }

    /// <summary>
    /// Gives height and node lookups the same data and templates, so both judge a row by the same
    /// entry.
    /// </summary>
    private EnhancedScrollerLeaguesDto Query(int index) =>
        new()
        {
            Scroller = Scroller,
            DataIndex = index,
            CellViewData = leaguesCellViewData,
            Headline = Headline,
            RankRow = RankRow,
            PlayerRankRow = PlayerRankRow,
            StandingDivider = StandingDivider,
            PromotionDivider = PromotionDivider,
            DemotionDivider = DemotionDivider,
        };

    private void OnScrolled() => UpdateStickyRows();

    private IEnumerator AtFrameEnd()
    {
        // Waits out the frame so that the list can lay itself out before the positions are
        // compared.
        yield return Wait.EndOfFrame;
        UpdateStickyRows();
    }

    private void UpdateStickyRows()
    {
        // Both copies are needed, as the call below takes their nodes. The check for destruction
        // matters because a scroll event can still arrive after the widget is gone.
        if (IsDestroyed || StickyRowTop is null || StickyRowBottom is null || playerRowIndex == NoPlayerRow)
            return;
        Scroller.UpdateStickyRowVisibility(
            RowBottom(playerRowIndex),
            StickyRowTop.Node,
            StickyRowBottom.Node,
            keepBottomStickyRow: false,
            isRanked: true,
            StickyRowTopOffset,
            StickyRowBottomOffset
        );
    }

    /// <summary>
    /// Hides the copies until the next update decides, so a player missing from the new entries
    /// leaves no old row pinned.
    /// </summary>
    private void HideStickyRows()
    {
        StickyRowTop?.Node.Active = false;
        StickyRowBottom?.Node.Active = false;
    }
}
