/*
 * Carries a client's choice in the call-king turn as one card that may be null. Json.NET can build
 * it through the parameterless constructor and then set the property.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Tarot.Messages.Shared;
using Orindel.Shared.Tarot.Model;

namespace Orindel.Shared.Tarot.Messages.Client;

/// <summary>The card called.</summary>
public sealed class TarotCallKingTurnPlayerSelectionMessageValue : IClientMessageValue
{
    public TarotCardVo? SelectedCard { get; set; }

    public TarotCallKingTurnPlayerSelectionMessageValue() { }

    public TarotCallKingTurnPlayerSelectionMessageValue(TarotCardVo? selectedCard) => SelectedCard = selectedCard;
}
