using Orindel.Frontend.Config.Screens;

namespace Orindel.Frontend.Ui.Kit.Leaderboards;

/// <summary>How one kind of row is built, and how high it is.</summary>
public sealed record RowTemplate(Func<Node> Build, float Height = EnhancedScrollerCellViewExtension.DefaultRowHeight);

/// <summary>A list's question about one row, with the templates to answer it from.</summary>
public record EnhancedScrollerLeaguesDto
{
    public required RecyclingList Scroller { get; init; }
    public required int DataIndex { get; init; }
    public required IReadOnlyList<EnhancedScrollerCellViewBaseData> CellViewData { get; init; }
    public required RowTemplate Headline { get; init; }
    public required RowTemplate RankRow { get; init; }
    public required RowTemplate PlayerRankRow { get; init; }
    public required RowTemplate StandingDivider { get; init; }
    public required RowTemplate PromotionDivider { get; init; }
    public required RowTemplate DemotionDivider { get; init; }
}

public sealed record EnhancedScrollerClubsDto : EnhancedScrollerLeaguesDto
{
    public RowTemplate? MissionTask { get; init; }
}
