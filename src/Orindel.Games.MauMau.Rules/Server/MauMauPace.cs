using Orindel.Games.MauMau.Rules;

namespace Orindel.Games.MauMau.Rules.Server;

/// <summary>How long the table takes to show things, and how long a seat has to decide.</summary>
internal static class MauMauPace
{
    /// <summary>The cards fly out, and the first discard turns over.</summary>
    public static readonly TimeSpan Deal = TimeSpan.FromSeconds(3.6 + 0.4);
    public static readonly TimeSpan Card = TimeSpan.FromSeconds(0.5);

    /// <summary>A skip, a reverse, a draw-two or a nomination is shown, and read.</summary>
    public static readonly TimeSpan Effect = TimeSpan.FromSeconds(0.3 + 1.2);
    public static readonly TimeSpan Draw = TimeSpan.FromSeconds(0.6);
    public static readonly TimeSpan MissedCall = TimeSpan.FromSeconds(1);

    /// <summary>The discards gather, shuffle and land on the draw pile.</summary>
    public static readonly TimeSpan Reshuffle = TimeSpan.FromSeconds(0.6);
    public static readonly TimeSpan ReshuffleClip = TimeSpan.FromSeconds(1.6);

    /// <summary>The result opens this late, after the last card has landed.</summary>
    public static readonly TimeSpan ResultDelay = TimeSpan.FromSeconds(2.5);
    public static readonly TimeSpan Thinking = TimeSpan.FromSeconds(1.2);
    public static readonly TimeSpan Turn = TimeSpan.FromSeconds(15);
    public static readonly TimeSpan Ready = TimeSpan.FromSeconds(30);
    public static readonly TimeSpan Untimed = TimeSpan.FromDays(1);

    /// <summary>The result counts down to its time-out; the server waits a second beyond.</summary>
    public static readonly TimeSpan Result = ResultDelay + TimeSpan.FromSeconds(15 + 1);

    public static TimeSpan TurnIn(SimMauMauPhase phase) =>
        phase switch
        {
            SimMauMauPhase.GameReady => Ready,
            SimMauMauPhase.RoundOver => Result,
            _ => Turn,
        };
}
