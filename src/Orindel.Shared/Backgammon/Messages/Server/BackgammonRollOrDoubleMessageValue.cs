using System.ComponentModel;
using Orindel.Shared.Backgammon.MatchState;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Backgammon.Messages.Server;

public sealed class BackgammonRollOrDoubleMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; }
    public bool CanActivePlayerDouble { get; set; }
    public BackgammonDiceState? DiceState { get; set; }
}
