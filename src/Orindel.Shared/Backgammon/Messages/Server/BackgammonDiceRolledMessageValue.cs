using System.ComponentModel;
using Orindel.Shared.Backgammon.MatchState;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Backgammon.Messages.Server;

public sealed class BackgammonDiceRolledMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int PlayerIndex { get; set; }
    public BackgammonDiceState? DiceState { get; set; }
}
