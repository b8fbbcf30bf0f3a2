/*
 * Carries a client's discard in the dog turn: the cards and, in the same message, whether a slam
 * is announced. The constructor keeps the given list itself, so later changes to it show here.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Tarot.Messages.Shared;
using Orindel.Shared.Tarot.Model;

namespace Orindel.Shared.Tarot.Messages.Client;

/// <summary>The cards put aside.</summary>
public sealed class TarotDogTurnDiscardCardsMessageValue : IClientMessageValue
{
    public List<TarotCardVo>? DogCards { get; set; }

    public bool SlamAnnounced { get; set; }

    public TarotDogTurnDiscardCardsMessageValue() { }

    public TarotDogTurnDiscardCardsMessageValue(List<TarotCardVo>? dogCards, bool slamAnnounced) =>
        (DogCards, SlamAnnounced) = (dogCards, slamAnnounced);
}
