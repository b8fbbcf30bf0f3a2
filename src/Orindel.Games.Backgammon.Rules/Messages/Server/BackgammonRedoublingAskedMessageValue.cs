/*
 * Precedes the counter-offer of a redouble; the answerer already holds the cube by then.
 */
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Server;

public sealed class BackgammonRedoublingAskedMessageValue : IGameServerMessageValue
{
    public List<BackgammonPlayerBalanceStateVo>? PlayerBalanceStates { get; set; }
}
