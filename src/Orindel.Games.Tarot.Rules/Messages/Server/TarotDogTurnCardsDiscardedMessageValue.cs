/*
 * Reports the taker's discard once the dog turn is done, along with whether a slam was announced.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Server;

/// <summary>The cards put aside; the other seats see only the trumps among them.</summary>
public sealed class TarotDogTurnCardsDiscardedMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int PlayerIndex { get; set; } = -1;

    public List<TarotCardVo>? DogCards { get; set; }

    public bool SlamAnnounced { get; set; }

    public TarotDogTurnCardsDiscardedMessageValue() { }

    /// <summary>
    /// The list is stored as given, not copied, so the full list and the one with trumps alone must
    /// be separate objects.
    /// </summary>
    public TarotDogTurnCardsDiscardedMessageValue(List<TarotCardVo>? dogCards, int playerIndex, bool slamAnnounced) =>
        (DogCards, PlayerIndex, SlamAnnounced) = (dogCards, playerIndex, slamAnnounced);
}
