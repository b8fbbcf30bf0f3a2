/*
 * Hands the server's round result message to the round-end popup.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Backgammon.Rules.Messages.Server;

namespace Orindel.Games.Backgammon.Table.RoundEnd;

public sealed record BackgammonRoundEndData(BackgammonRoundResultMessageValue RoundResultData) : IUiData;
