/*
 * Carries the match whose id and ticket the options menus read.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;

namespace Orindel.Frontend.Ui.Match.Options;

public record CoreGameOptionsMenuUiData(MatchModel MatchModel) : IUiData;
