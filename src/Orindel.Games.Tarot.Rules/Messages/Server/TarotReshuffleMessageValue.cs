/*
 * Carries the reason for a new deal, its dealer, hands and dog, and apart from these the dog of
 * the deal given up.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Server;

/// <summary>The deal is abandoned and dealt again.</summary>
public sealed class TarotReshuffleMessageValue : IGameServerMessageValue
{
    /// <summary>
    /// Left unset, this reads as AllPlayerPassed, whose value is 0.
    /// </summary>
    public TarotReshuffleReasonType Reason { get; set; }

    [DefaultValue(-1)]
    public int DealerPlayerIndex { get; set; } = -1;

    public List<TarotPlayerCardsData>? PlayerCardsData { get; set; }

    public List<TarotCardVo>? DogCards { get; set; }

    public List<TarotCardVo>? PreviousDogCards { get; set; }
}
