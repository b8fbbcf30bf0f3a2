/*
 * Describes the rows of a league list: headlines, dividers and participants. They share one base
 * type, so a single list can hold a mixture of them.
 */
using Orindel.Frontend.Config.Screens;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Frontend.Features.Leagues;

public sealed record LeaguesHeadlineCellViewData(string HeadlineText) : EnhancedScrollerCellViewBaseData;

/// <summary>
/// Built without arguments, it stands for Standing and has an empty label key and parameter.
/// </summary>
public sealed record LeaguesDividerCellViewData(
    PromotionStatus PromotionStatus = PromotionStatus.Standing,
    string LabelKey = "",
    string LabelParameter = ""
) : EnhancedScrollerCellViewBaseData;

/// <summary>One participant's row of a leaderboard.</summary>
public record LeaguesItemCellViewData : EnhancedScrollerCellViewBaseData
{
    /// <summary>
    /// Required, because the row has nothing to show without it; the other values have defaults.
    /// </summary>
    public required FixedLeaderboardEntry Entry { get; init; }
    public bool IsPlayer { get; init; }

    /// <summary>Counted from 0.</summary>
    public int Rank { get; init; }
    public string LeagueId { get; init; } = "";
    public int ParticipantCount { get; init; }
    public LeagueDivisionDefinition? DivisionDefinition { get; init; }
    public int RequiredQualificationPoints { get; init; }

    /// <summary>The rank that the reward is looked up by, where that is not <see cref="Rank"/>.</summary>
    public int? RankForReward { get; init; }
    public bool IgnorePromotion { get; init; }
    public bool HidePlacementAndScore { get; init; }
    /// <summary>
    /// The one flag here that starts as true, so a row that must not offer this has to switch it
    /// off.
    /// </summary>
    public bool ViewOwnLeaderboard { get; init; } = true;
}
