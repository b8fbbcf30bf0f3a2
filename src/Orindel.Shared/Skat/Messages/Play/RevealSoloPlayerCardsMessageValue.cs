/*
 * Sends the cards with their owner's index, which starts at -3 so that an unset one isn't read as
 * 0.
 */
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Shared.Skat.Messages.Play;

/// <summary>The declarer's cards, laid open.</summary>
public sealed class RevealSoloPlayerCardsMessageValue : IGameServerMessageValue
{
    public List<SimSkatPlayAction> SoloPlayerCards { get; set; } = [];
    public int SoloPlayerIndex { get; set; } = -3;
}
