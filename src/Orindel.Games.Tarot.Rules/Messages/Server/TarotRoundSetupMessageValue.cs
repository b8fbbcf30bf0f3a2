/*
 * Starts a round on the client with the round's index, the dealer, one entry per hand and the dog.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Server;

/// <summary>The deal: the hands in dealing order, and the dog.</summary>
public sealed class TarotRoundSetupMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int CurrentRoundIndex { get; set; } = -1;

    [DefaultValue(-1)]
    public int DealerPlayerIndex { get; set; } = -1;

    /// <summary>
    /// The list order carries meaning, so find a seat's hand by the entry's PlayerIndex and not by
    /// its position.
    /// </summary>
    public List<TarotPlayerCardsData>? PlayerCardsData { get; set; }

    public List<TarotCardVo>? DogCards { get; set; }
}
