/*
 * Carries one match's model as the data of a UI screen.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;

namespace Orindel.Frontend.Ui.Match;

public sealed record CoreGameScreenUiData(MatchModel MatchModel) : IUiData;
