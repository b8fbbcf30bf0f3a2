using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Messages.Client;
using Orindel.Games.Backgammon.Rules.Messages.Server;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Benchmarks.Load.Turns;

/// <summary>
/// Rolls, plays the first checker move offered until none is left, and drops every double: its play is weak, and the
/// bots double when well ahead, so that its games end soon.
/// </summary>
internal sealed class BackgammonTurns() : KeyedTurnReader(BackgammonSerializationBinder.GetSerializationBinder())
{
    protected override byte[]? Answer(IGameServerMessageValue value, int seat) =>
        value switch
        {
            BackgammonRollOrDoubleMessageValue roll when roll.ActivePlayerIndex == seat => Encode(
                BackgammonClientMessageKey.RollOrDoubleResponse,
                new BackgammonRollOrDoubleResponseMessageValue { Action = BackgammonTurnStartAction.Roll }
            ),
            BackgammonDoublingAskedMessageValue asked when asked.ActivePlayerIndex == seat => Encode(
                BackgammonClientMessageKey.DoublingReaction,
                new BackgammonDoublingReactionMessageValue { Action = BackgammonDoublingReaction.Reject }
            ),
            BackgammonPlaceCheckersMessageValue { PossibleMoves.Count: > 0 } place
                when place.ActivePlayerIndex == seat => Encode(
                BackgammonClientMessageKey.MoveChecker,
                new BackgammonMoveCheckerMessageValue { SelectedMoveIndex = 0 }
            ),
            BackgammonPlaceCheckersMessageValue place when place.ActivePlayerIndex == seat => Encode(
                BackgammonClientMessageKey.CheckersPlaced,
                new BackgammonCheckersPlacedMessageValue()
            ),
            _ => null,
        };
}
