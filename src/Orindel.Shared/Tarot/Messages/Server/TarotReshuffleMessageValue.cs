/*
 * Tells clients why a deal was dropped and describes the next one: dealer, hands and dog, with the
 * previous dog alongside.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Tarot.Messages.Shared;
using Orindel.Shared.Tarot.Model;

namespace Orindel.Shared.Tarot.Messages.Server;

/// <summary>The deal is abandoned and dealt again.</summary>
public sealed class TarotReshuffleMessageValue : IGameServerMessageValue
{
    public TarotReshuffleReasonType Reason { get; set; }

    /// <summary>
    /// Unset is -1, because 0 is a valid index.
    /// </summary>
    [DefaultValue(-1)]
    public int DealerPlayerIndex { get; set; } = -1;

    public List<TarotPlayerCardsData>? PlayerCardsData { get; set; }

    public List<TarotCardVo>? DogCards { get; set; }

    public List<TarotCardVo>? PreviousDogCards { get; set; }
}
