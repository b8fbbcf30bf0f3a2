/*
 * Carries no data; the referee ends turns on checkersPlaced instead.
 */
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Client;

public sealed class BackgammonEndTurnMessageValue : IClientMessageValue;
