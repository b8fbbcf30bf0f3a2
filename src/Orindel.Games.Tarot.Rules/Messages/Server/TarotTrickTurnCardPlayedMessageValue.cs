using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Server;

/// <summary>A card is played; the called card names the taker's partner as it falls.</summary>
public sealed class TarotTrickTurnCardPlayedMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int PlayerIndex { get; set; } = -1;

    public TarotCardVo? TrickCard { get; set; }

    [DefaultValue(-1)]
    public int PartnerPlayerIndex { get; set; } = -1;
}
