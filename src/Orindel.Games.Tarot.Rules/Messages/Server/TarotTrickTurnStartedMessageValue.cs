using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Server;

/// <summary>A seat is to play; the valid cards and the offered handful go to that seat alone.</summary>
public sealed class TarotTrickTurnStartedMessageValue : IGameServerMessageValue, IActivePlayerIndexProvider
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; } = -1;

    public DateTime TimeStampNow { get; set; }
    public DateTime TimeStampTimeOut { get; set; }

    public List<TarotCardVo>? ValidPlayerCards { get; set; }

    public List<TarotCardVo>? TrickCards { get; set; }

    public TarotHandfulType HandfulType { get; set; }

    public List<TarotCardVo>? HandfulCards { get; set; }

    public bool IsFirstDiscard { get; set; }
}
