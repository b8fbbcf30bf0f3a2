/*
 * Carries the cards a player puts aside from the client, together with a slam announcement made at
 * that moment.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Client;

/// <summary>The cards put aside.</summary>
public sealed class TarotDogTurnDiscardCardsMessageValue : IClientMessageValue
{
    /// <summary>
    /// Null until set, which differs from an empty list; the constructor keeps the caller's list
    /// without copying it.
    /// </summary>
    public List<TarotCardVo>? DogCards { get; set; }

    public bool SlamAnnounced { get; set; }

    public TarotDogTurnDiscardCardsMessageValue() { }

    public TarotDogTurnDiscardCardsMessageValue(List<TarotCardVo>? dogCards, bool slamAnnounced) =>
        (DogCards, SlamAnnounced) = (dogCards, slamAnnounced);
}
