/*
 * Names the league to show and the referrer passed to tracking.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Features.Leagues.Screen;

internal sealed record LeagueScreenUiData(string LeagueId, string Referrer) : IUiData;
