/*
 * Carries the id by which the popup finds its league.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Features.Leagues.Info;

internal sealed record LeagueRankBenefitsPopupUiData(string LeagueId) : IUiData;
