using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Games.Rummy.Rules.Messages.Server;

namespace Orindel.Games.Rummy.Table.RoundEnd.Results;

/// <param name="IsIntermediateResult">The standings are looked up in the middle of a round.</param>
public sealed record RommeRoundResultPopupUiData(
    List<RommeRoundResult> RoundResults,
    MatchModel MatchModel,
    TimeSpan? TimeToClose,
    bool IsIntermediateResult
) : IUiData;
