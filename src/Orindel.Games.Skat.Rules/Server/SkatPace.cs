using Orindel.Games.Skat.Rules;

namespace Orindel.Games.Skat.Rules.Server;

/// <summary>How long the table takes to show things, and how long a seat has to decide.</summary>
internal static class SkatPace
{
    public static readonly TimeSpan Deal = TimeSpan.FromSeconds(3.8);
    public static readonly TimeSpan Card = TimeSpan.FromSeconds(0.4);

    /// <summary>A full trick stays on the table before it is cleared, after its last card has landed.</summary>
    public static readonly TimeSpan FullTrick = TimeSpan.FromSeconds(1.1) + Card;
    public static readonly TimeSpan Announcement = TimeSpan.FromSeconds(0.5);
    public static readonly TimeSpan Thinking = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan Turn = TimeSpan.FromSeconds(20);

    /// <summary>Includes the delay before a round's result opens and the counting of the points.</summary>
    public static readonly TimeSpan Confirmation = TimeSpan.FromSeconds(30);

    public static TimeSpan TurnIn(SimSkatPhase phase) =>
        phase is SimSkatPhase.GameReady or SimSkatPhase.RoundOver or SimSkatPhase.RamschStart ? Confirmation : Turn;
}
