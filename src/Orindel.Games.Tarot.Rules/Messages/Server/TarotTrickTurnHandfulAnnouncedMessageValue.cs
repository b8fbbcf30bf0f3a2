/*
 * Names the seat that shows a handful, the size of the handful and its cards, with two time stamps
 * that bound the showing.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Server;

/// <summary>A seat shows a handful.</summary>
public sealed class TarotTrickTurnHandfulAnnouncedMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; } = -1;

    public DateTime TimeStampNow { get; set; }
    public DateTime TimeStampTimeOut { get; set; }

    /// <summary>
    /// Left unset, this reads as None, which means no handful.
    /// </summary>
    public TarotHandfulType HandfulType { get; set; }

    public List<TarotCardVo>? HandfulCards { get; set; }
}
