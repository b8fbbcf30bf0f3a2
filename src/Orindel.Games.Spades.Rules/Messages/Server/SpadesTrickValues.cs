/*
 * Carries the play of a trick from the server: whose turn it is, which card was played and who
 * won. The messages are plain data, and their seat indexes refer to the same seats.
 */
using System.ComponentModel;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Spades.Rules.Messages.Server;

/// <summary>A seat is to play; the valid cards go to that seat alone.</summary>
public sealed class SpadesTrickTurnStartedMessageValue : IGameServerMessageValue, IActivePlayerIndexProvider
{
    /// <summary>
    /// Seat 0 is real, so -1 means unset. The attribute repeats the initializer: a serializer that
    /// omits defaults then leaves out -1 but still writes seat 0.
    /// </summary>
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; } = -1;

    public DateTime TimeStampNow { get; set; }
    public DateTime TimeStampTimeOut { get; set; }

    public List<SpadesCardVo>? ValidPlayerCards { get; set; }

    public List<SpadesCardVo>? TrickCards { get; set; }
}

public sealed class SpadesTrickTurnCardPlayedMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int PlayerIndex { get; set; } = -1;

    public SpadesCardVo? TrickCard { get; set; }
}

public sealed class SpadesTrickTurnFinishedMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int WinnerPlayerIndex { get; set; } = -1;
}

/// <summary>Not sent: the client has no command for it.</summary>
public sealed class SpadesInvalidRequestMessageValue : IGameServerMessageValue
{
    public int ActivePlayerIndex { get; set; }

    public string? InvalidMessageKey { get; set; }
}
