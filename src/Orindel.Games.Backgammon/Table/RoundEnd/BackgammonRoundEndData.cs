using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Backgammon.Messages.Server;

namespace Orindel.Games.Backgammon.Table.RoundEnd;

public sealed record BackgammonRoundEndData(BackgammonRoundResultMessageValue RoundResultData) : IUiData;
