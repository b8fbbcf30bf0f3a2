/*
 * Carries a round's result message, together with its match, to the popup that shows them.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Games.Spades.Rules.Messages.Server;

namespace Orindel.Games.Spades.Table.RoundResult;

public sealed record SpadesRoundEndData(
    SpadesRoundResultMessageValue SpadesRoundResultMessageValue,
    MatchModel MatchModel
) : IUiData;
