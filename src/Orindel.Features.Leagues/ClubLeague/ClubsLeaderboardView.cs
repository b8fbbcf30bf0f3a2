/*
 * Turns leaderboard entries into the row data of a recycling list and serves as that list's
 * source. InitScrollListData builds a new row list, optionally led by a headline, and then assigns
 * the view to the scroller, which asks RowCount, GetRowHeight and GetRow for what it needs. Height
 * and node both come from a query on the same index, so they describe the same row.
 * ShowClubsLeaderboard is the shortcut for the current division, where a null league means that
 * the player has no club.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Leaderboards;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using static Orindel.Frontend.Features.Clubs.ClubsItemCellViewData;

namespace Orindel.Features.Leagues.ClubLeague;

/// <summary>
/// Clubs in a list: the club league's division while it runs, the open clubs for a player without one, or a finished
/// season's final leaderboard.
/// </summary>
internal sealed class ClubsLeaderboardView : Component, IListSource
{
    private LeagueDivisionDefinition? divisionDefinition;
    private List<EnhancedScrollerCellViewBaseData> leaguesCellViewData = [];

    public required RecyclingList Scroller { get; init; }
    public ContainerCopyImageWidget? ScrollerBackground { get; init; }
    public required RowTemplate Headline { get; init; }
    public required RowTemplate RankRow { get; init; }
    public required RowTemplate PlayerRankRow { get; init; }
    public required RowTemplate PromotionDivider { get; init; }

    /// <summary>The headline of the clubs screen's page that shows the list.</summary>
    public string HeadlineKey { get; init; } = "Clubs.Leaderboard.Headline";

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    public IReadOnlyList<EnhancedScrollerCellViewBaseData> Rows => leaguesCellViewData;

    public int RowCount => leaguesCellViewData.Count;

    public void ShowClubsLeaderboard(List<FixedLeaderboardEntry> entries, League? clubsLeague, bool scrollToTop) =>
        InitScrollListData(
            clubsLeague,
            clubsLeague?.CurrentDivision ?? 0,
            entries,
            HeadlineKey,
            userHasNoClub: clubsLeague is null,
            scrollToTop,
            ClubCellViewTypeEnum.Club
        );

    public void InitScrollListData(
        League? league,
        int division,
        List<FixedLeaderboardEntry> entries,
        string headerTextKey,
        bool userHasNoClub,
        bool scrollToTop,
        ClubCellViewTypeEnum cellViewType
    )
    {
        // A new list is assigned instead of clearing the old one, so a list handed out earlier
        // through Rows doesn't change.
        leaguesCellViewData = [];
        // A missing league or a division index out of range gives null, not an exception.
        divisionDefinition = league?.LeagueDefinition.Divisions.ElementAtOrDefault(division);
        // Without a club the entries keep the order they came in; otherwise their position after
        // ordering becomes the rank.
        var shown = userHasNoClub ? entries : entries.GetOrderedEntries();
        foreach (var (rank, entry) in shown.Index())
        {
            // Added inside the loop so that an empty list gets no headline. With it, a club's row
            // index is its rank plus one: three clubs make four rows, with rank 0 at index 1.
            if (rank == 0 && !userHasNoClub)
                leaguesCellViewData.Add(new LeaguesHeadlineCellViewData(Texts.GetText(headerTextKey)));
            // Without a league there is no participant id to compare, so no row counts as the
            // player's.
            var isPlayer = league is not null && entry.UID == league.ParticipantId;
            leaguesCellViewData.Add(
                new ClubsItemCellViewData
                {
                    Entry = entry,
                    LeagueId = LeagueIds.Clubs,
                    DivisionDefinition = divisionDefinition,
                    Rank = rank,
                    ParticipantCount = shown.Count,
                    HidePlacementAndScore = userHasNoClub,
                    IgnorePromotion = true,
                    ClubCellViewType = cellViewType,
                    IsPlayer = isPlayer,
                    ClubsLeaguesBonusData =
                        isPlayer && cellViewType == ClubCellViewTypeEnum.Club
                            ? Clubs.GetMyClubsLeaguesBonusData()
                            : null,
                }
            );
        }

        // The offset is read before Source is assigned and then put back, limited to the new
        // range, so a shorter list isn't scrolled past its end: offset 900 with range 600 becomes
        // 600. With scrollToTop the position stays as the assignment leaves it.
        var offset = Scroller.Offset;
        Scroller.Source = this;
        if (!scrollToTop)
            Scroller.Offset = Vector2.Min(offset, Scroller.Range);
        ScrollerBackground?.SetTarget(Scroller.Content);
    }

    /// <summary>
    /// The height depends on the mission flag as well as on the row's data.
    /// </summary>
    public float GetRowHeight(int index) =>
        Query(index).GetCellViewSize(Flags.GetFlag(FeatureFlag.ClubsMissionEnabled));

    public Node GetRow(RecyclingList list, int index) => Query(index).GetCellView().Node;

    /// <summary>
    /// The query is made anew on each call and so reads the current row list. The one divider
    /// template stands for the standing, promotion and demotion dividers alike.
    /// </summary>
    private EnhancedScrollerClubsDto Query(int index) =>
        new()
        {
            Scroller = Scroller,
            DataIndex = index,
            CellViewData = leaguesCellViewData,
            Headline = Headline,
            RankRow = RankRow,
            PlayerRankRow = PlayerRankRow,
            StandingDivider = PromotionDivider,
            PromotionDivider = PromotionDivider,
            DemotionDivider = PromotionDivider,
        };
}
