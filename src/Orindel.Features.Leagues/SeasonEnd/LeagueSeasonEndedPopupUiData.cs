using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Leagues;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Features.Leagues.SeasonEnd;

/// <param name="LeagueIdInternal">The id the league's documents lie under.</param>
internal record LeagueSeasonEndedPopupUiData(string LeagueId, string LeagueIdInternal, SeasonResult SeasonResult)
    : IUiData;

/// <param name="IsQualifiedForRewards">Whether the player earned enough points of that season for the club's rewards.</param>
internal sealed record ClubsLeagueSeasonEndedPopupUiData(
    SeasonResult SeasonResult,
    League ClubsLeague,
    bool IsQualifiedForRewards
) : LeagueSeasonEndedPopupUiData(LeagueIds.Clubs, LeagueIds.Clubs, SeasonResult);
