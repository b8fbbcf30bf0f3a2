using System.ComponentModel;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Server;

public sealed class BackgammonOpeningRollMessageValue : IGameServerMessageValue
{
    /// <summary>Who won the opening roll and moves first.</summary>
    [DefaultValue(-1)]
    public int StartingPlayerIndex { get; set; }

    /// <summary>Each player's dice of the opening roll, ties rolled again; the first value of each list decides.</summary>
    public List<List<int>>? PlayerDice { get; set; }
}
