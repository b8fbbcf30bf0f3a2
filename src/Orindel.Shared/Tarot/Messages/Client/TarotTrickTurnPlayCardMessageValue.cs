/*
 * Carries a client's move in a trick turn. The card may be null because an announcement can travel
 * without one, so a reader has to look at both properties before treating the message as a play.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Tarot.Messages.Shared;
using Orindel.Shared.Tarot.Model;

namespace Orindel.Shared.Tarot.Messages.Client;

/// <summary>A card, or no card with the offered handful announced.</summary>
public sealed class TarotTrickTurnPlayCardMessageValue : IClientMessageValue
{
    public TarotCardVo? TrickCard { get; set; }

    public bool AnnounceHandful { get; set; }

    public TarotTrickTurnPlayCardMessageValue() { }

    public TarotTrickTurnPlayCardMessageValue(TarotCardVo? trickCard, bool announceHandful) =>
        (TrickCard, AnnounceHandful) = (trickCard, announceHandful);
}
