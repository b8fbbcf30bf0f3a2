using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Ui.Kit.Leaderboards;
using Orindel.Shared.Features.Leaderboards;

namespace Orindel.Features.Missions.Tournaments.Leaderboard;

/// <summary>The list's first row; without a text it keeps its template's.</summary>
public sealed record TournamentsHeadlineCellViewData(string? HeadlineText = null) : EnhancedScrollerCellViewBaseData;

/// <summary>One participant's row. The rank counts from 0; the pattern has one place for the rank shown.</summary>
public sealed record TournamentsItemCellViewData(
    bool IsPlayer,
    TopLeaderboardEntry Entry,
    int Rank,
    int TotalGames,
    string RankPattern
) : EnhancedScrollerCellViewBaseData;

/// <summary>A list's question about one row, with the templates to answer it from.</summary>
public sealed record ScrollListTournamentsDto(
    RecyclingList Scroller,
    int DataIndex,
    IReadOnlyList<EnhancedScrollerCellViewBaseData> CellViewData,
    RowTemplate RankItemHeaderTemplate,
    RowTemplate RankItemTemplate,
    RowTemplate RankItemPlayerTemplate
);

/// <summary>Which template, and which height, goes with which row.</summary>
public static class ScrollListTournamentsExtension
{
    /// <summary>Every participant's row is as high as the player's own.</summary>
    public static float GetCellViewSize(this ScrollListTournamentsDto dto) =>
        dto.CellViewData[dto.DataIndex] is TournamentsHeadlineCellViewData
            ? dto.RankItemHeaderTemplate.Height
            : dto.RankItemPlayerTemplate.Height;

    public static EnhancedScrollerCellView GetCellView(this ScrollListTournamentsDto dto)
    {
        var data = dto.CellViewData[dto.DataIndex];
        var template = data switch
        {
            TournamentsHeadlineCellViewData => dto.RankItemHeaderTemplate,
            TournamentsItemCellViewData { IsPlayer: true } => dto.RankItemPlayerTemplate,
            _ => dto.RankItemTemplate,
        };
        var view = dto.Scroller.Take<EnhancedScrollerCellView>(template.Build);
        view.SetData(data);
        return view;
    }
}
