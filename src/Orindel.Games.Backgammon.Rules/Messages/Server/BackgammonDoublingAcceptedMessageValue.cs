/*
 * Carries no data: the cube follows in BackgammonContinueAfterDoublingMessageValue.
 */
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Server;

public sealed class BackgammonDoublingAcceptedMessageValue : IGameServerMessageValue;
