/*
 * Sends the start of a round: the players' cards, the draw pile and the first discard.
 */
using System.ComponentModel;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Rummy.Rules.Messages.Server;

public sealed class RoundSetupMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int CurrentRoundIndex { get; set; }
    public List<PlayerCardsData> PlayerCardsData { get; set; } = [];
    public List<RommeCardVo> DrawPile { get; set; } = [];
    /// <summary>
    /// Null when no card is given.
    /// </summary>
    public RommeCardVo? DiscardCard { get; set; }
}
