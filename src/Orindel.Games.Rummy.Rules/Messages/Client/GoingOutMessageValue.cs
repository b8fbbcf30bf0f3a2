/*
 * Carries the closing melds and the discard in one request, so that they travel together.
 */
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Rummy.Rules.Messages.Client;

public sealed class GoingOutMessageValue : IHashCodeClientMessageValue
{
    public GoingOutAction GoingOutAction { get; set; } = null!;
    public string? PilesHashCode { get; set; }
}
