/*
 * Answers a list's two questions about the row at DataIndex: GetCellViewSize gives its height and
 * GetCellView a filled view. Both choose by the type of the row's data, so a new kind of row needs
 * a case in each. The heights include room for extra labels, which ExtraHeight works out for club
 * rows.
 */
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Leagues;
using Orindel.Shared.Features.Leagues;
using static Orindel.Frontend.Features.Clubs.ClubsItemCellViewData.ClubCellViewTypeEnum;

namespace Orindel.Frontend.Ui.Kit.Leaderboards;

/// <summary>Which row view, and which height, goes with which row of a league's or club's list.</summary>
public static class EnhancedScrollerCellViewExtension
{
    public const float DefaultRowHeight = 130;
    public const float QualifyLabelSize = 80;
    private const float MissionBonusSize = 100;

    /// <summary>
    /// Dividers are measured by PromotionDivider and league rows by PlayerRankRow, whichever
    /// template GetCellView picks, so the alternatives have to be equally high. An index out of
    /// range gives the default height here, while GetCellView throws.
    /// </summary>
    public static float GetCellViewSize(this EnhancedScrollerLeaguesDto dto, bool clubMissionsFfEnabled) =>
        dto.CellViewData.ElementAtOrDefault(dto.DataIndex) switch
        {
            LeaguesHeadlineCellViewData => dto.Headline.Height,
            LeaguesDividerCellViewData => dto.PromotionDivider.Height,
            ClubsMissionStatusData => MissionTaskOf(dto)?.Height ?? DefaultRowHeight,
            ClubsItemCellViewData row => dto.RankRow.Height + ExtraHeight(row, clubMissionsFfEnabled),
            LeaguesItemCellViewData => dto.PlayerRankRow.Height,
            _ => DefaultRowHeight,
        };

    public static EnhancedScrollerCellView GetCellView(this EnhancedScrollerLeaguesDto dto)
    {
        var data = dto.CellViewData[dto.DataIndex];
        var template = data switch
        {
            LeaguesHeadlineCellViewData => dto.Headline,
            LeaguesDividerCellViewData { PromotionStatus: PromotionStatus.Up } => dto.PromotionDivider,
            LeaguesDividerCellViewData { PromotionStatus: PromotionStatus.Down } => dto.DemotionDivider,
            LeaguesDividerCellViewData => dto.StandingDivider,
            ClubsMissionStatusData => MissionTaskOf(dto),
            LeaguesItemCellViewData row => row.IsPlayer ? dto.PlayerRankRow : dto.RankRow,
            _ => throw new ArgumentException($"A leaderboard has no row for {data.GetType().Name}.", nameof(dto)),
        };
        // The template is null just for a mission row whose DTO brings no MissionTask. A RankRow
        // then takes its place and is left unfilled, as the data is not a rank row's.
        var view = dto.Scroller.Take<EnhancedScrollerCellView>((template ?? dto.RankRow).Build);
        if (template is not null)
            view.SetData(data);
        return view;
    }

    /// <summary>
    /// Reaching the requirement exactly is enough: 5 entries qualify for 5.
    /// </summary>
    public static bool QualifiesForReward(int requiredQualificationPoints, int entryCount) =>
        entryCount >= requiredQualificationPoints;

    private static RowTemplate? MissionTaskOf(EnhancedScrollerLeaguesDto dto) =>
        (dto as EnhancedScrollerClubsDto)?.MissionTask;

    /// <summary>
    /// The player's own member row grows by 80 while short of the requirement, so a RankRow of 130
    /// becomes 210. Club rows grow by 100 for a mission bonus. The two cases exclude each other.
    /// </summary>
    private static float ExtraHeight(ClubsItemCellViewData row, bool hasMissions) =>
        row.ClubCellViewType switch
        {
            ClubMember when row.IsPlayer && !QualifiesForReward(row.RequiredQualificationPoints, row.Entry.Count) =>
                QualifyLabelSize,
            Club or ClubSeasonResult when hasMissions && row.ClubsLeaguesBonusData is not null => MissionBonusSize,
            _ => 0,
        };
}
