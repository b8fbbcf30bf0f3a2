/*
 * Carries a seat's answer in the trick turn: a card with the flag false, or a null card with the
 * flag true, when the handful is shown before a card is played.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Client;

/// <summary>A card, or no card with the offered handful announced.</summary>
public sealed class TarotTrickTurnPlayCardMessageValue : IClientMessageValue
{
    public TarotCardVo? TrickCard { get; set; }

    public bool AnnounceHandful { get; set; }

    public TarotTrickTurnPlayCardMessageValue() { }

    public TarotTrickTurnPlayCardMessageValue(TarotCardVo? trickCard, bool announceHandful) =>
        (TrickCard, AnnounceHandful) = (trickCard, announceHandful);
}
