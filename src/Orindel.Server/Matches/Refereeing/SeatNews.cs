using Orindel.Shared.CoreGame;

namespace Orindel.Server.Matches.Refereeing;

/// <summary>What one seat is told in a step: its messages, applied in order.</summary>
/// <param name="Messages">Each is encoded when it is sent, as a restart moves the turn's times.</param>
public sealed record SeatNews(IReadOnlyList<Func<TurnTime, byte[]>> Messages)
{
    /// <summary>Fills in what a game's step form carries beside the messages, such as patches of the seat's model.</summary>
    public Action<CoreGameStep, TurnTime>? Complete { get; init; }

    public static SeatNews? Of(Func<TurnTime, byte[]>? message) => message is null ? null : new([message]);
}
