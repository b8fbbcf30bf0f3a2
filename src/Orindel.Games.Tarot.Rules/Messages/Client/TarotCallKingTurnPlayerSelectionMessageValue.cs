/*
 * Carries the card a player calls from the client; SelectedCard may be null, so a reader must
 * handle a message without a card.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Client;

/// <summary>The card called.</summary>
public sealed class TarotCallKingTurnPlayerSelectionMessageValue : IClientMessageValue
{
    public TarotCardVo? SelectedCard { get; set; }

    /// <summary>
    /// Leaves SelectedCard null until it is set.
    /// </summary>
    public TarotCallKingTurnPlayerSelectionMessageValue() { }

    public TarotCallKingTurnPlayerSelectionMessageValue(TarotCardVo? selectedCard) => SelectedCard = selectedCard;
}
