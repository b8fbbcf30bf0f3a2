/*
 * Carries the declarer's open hand and its owner; the defaults, an empty list and -3, name no
 * cards and no player.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Play;

/// <summary>The declarer's cards, laid open.</summary>
public sealed class RevealSoloPlayerCardsMessageValue : IGameServerMessageValue
{
    public List<SimSkatPlayAction> SoloPlayerCards { get; set; } = [];
    public int SoloPlayerIndex { get; set; } = -3;
}
