/*
 * Carries what a client needs to start a round: its index, the dealer, the hands and the dog. Each
 * hand names its own seat, so list position need not match the player index.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Tarot.Messages.Shared;
using Orindel.Shared.Tarot.Model;

namespace Orindel.Shared.Tarot.Messages.Server;

/// <summary>The deal: the hands in dealing order, and the dog.</summary>
public sealed class TarotRoundSetupMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int CurrentRoundIndex { get; set; } = -1;

    [DefaultValue(-1)]
    public int DealerPlayerIndex { get; set; } = -1;

    public List<TarotPlayerCardsData>? PlayerCardsData { get; set; }

    public List<TarotCardVo>? DogCards { get; set; }
}
