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

    /// <summary>Time to weigh a bid or a card, as players of a real table give each other.</summary>
    public static readonly TimeSpan Turn = TimeSpan.FromSeconds(30);

    /// <summary>Putting two cards down and naming the game is one turn, and the longest thought of a round.</summary>
    public static readonly TimeSpan Announcing = TimeSpan.FromSeconds(45);

    /// <summary>The practice table waits for a newcomer for as long as they read their cards.</summary>
    public static readonly TimeSpan Untimed = TimeSpan.FromDays(1);

    /// <summary>Includes the delay before a round's result opens and the counting of the points.</summary>
    public static readonly TimeSpan Confirmation = TimeSpan.FromSeconds(30);

    public static TimeSpan TurnIn(SimSkatPhase phase) =>
        phase switch
        {
            _ when IsConfirmation(phase) => Confirmation,
            SimSkatPhase.AnnouncingDiscardSkat
            or SimSkatPhase.AnnouncingGameType
            or SimSkatPhase.AnnouncingMultiplier => Announcing,
            _ => Turn,
        };

    /// <summary>
    /// At the practice table a move has no time-out, so nobody plays for a newcomer or takes the seat; a result on
    /// show keeps its own time.
    /// </summary>
    public static TimeSpan TurnIn(SimSkatPhase phase, bool isPractice) =>
        isPractice && !IsConfirmation(phase) ? Untimed : TurnIn(phase);

    private static bool IsConfirmation(SimSkatPhase phase) =>
        phase is SimSkatPhase.GameReady or SimSkatPhase.RoundOver or SimSkatPhase.RamschStart;
}
