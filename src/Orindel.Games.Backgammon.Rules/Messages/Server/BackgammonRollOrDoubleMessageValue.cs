using System.ComponentModel;
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Server;

public sealed class BackgammonRollOrDoubleMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; }
    public bool CanActivePlayerDouble { get; set; }
    public BackgammonDiceState? DiceState { get; set; }
}
