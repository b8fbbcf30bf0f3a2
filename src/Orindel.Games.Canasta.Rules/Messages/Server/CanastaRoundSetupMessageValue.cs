/*
 * Carries the cards at the start of a round: those of the players and both piles. A pile entry may
 * be a hidden card, with an Id but undefined rank and suit.
 */
using System.ComponentModel;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Canasta.Rules.Messages.Server;

public sealed class CanastaRoundSetupMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int CurrentRoundIndex { get; set; } = -1;

    public List<CanastaPlayerCardsData>? PlayerCardsData { get; set; }
    public List<CanastaCardVo>? DrawPile { get; set; }
    public List<CanastaCardVo>? DiscardPile { get; set; }
}
