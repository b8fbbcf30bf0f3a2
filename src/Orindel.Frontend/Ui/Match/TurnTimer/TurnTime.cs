namespace Orindel.Frontend.Ui.Match.TurnTimer;

/// <summary>Which turns a clock is shown for.</summary>
public static class TurnTime
{
    /// <summary>Longer than any timed turn, a beginner's too.</summary>
    private static readonly TimeSpan Longest = TimeSpan.FromHours(1);

    /// <summary>A turn that the table waits for, as a tutorial's or a practice table's, which names no time.</summary>
    public static bool IsUntimed(TimeSpan turn) => turn > Longest;
}
