using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Screens.RoundResult;

/// <param name="TimeToClose">The server time at which the result goes: the turn's time-out, or the end of the last
/// round's wait.</param>
/// <param name="PressedContinueAction">Tells the server that the player read on, or ends the last round's wait.</param>
public sealed record RoundResultPopupUiData(
    SkatCoreGameModel Model,
    MatchModel MatchModel,
    DateTime? TimeToClose,
    Action PressedContinueAction
) : IUiData;
