using Orindel.Shared.Backgammon.MatchState;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Backgammon.Messages.Server;

public sealed class BackgammonRedoublingAskedMessageValue : IGameServerMessageValue
{
    public List<BackgammonPlayerBalanceStateVo>? PlayerBalanceStates { get; set; }
}
