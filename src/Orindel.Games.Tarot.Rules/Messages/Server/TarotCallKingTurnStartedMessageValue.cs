/*
 * Opens the call turn with the seat to act, its time stamps and the one rank it may call.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Server;

/// <summary>With five, the taker names the card that makes a partner.</summary>
public sealed class TarotCallKingTurnStartedMessageValue : IGameServerMessageValue, IActivePlayerIndexProvider
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; } = -1;

    public DateTime TimeStampNow { get; set; }
    public DateTime TimeStampTimeOut { get; set; }

    /// <summary>
    /// Left unset, this reads as the Excuse, whose value is 0, and not as Undefined.
    /// </summary>
    public TarotRank ValidRank { get; set; }
}
