/*
 * Tells that a double was refused; the index names the doubler, who wins the round.
 */
using System.ComponentModel;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Server;

public sealed class BackgammonDoublingRejectedMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; }
}
