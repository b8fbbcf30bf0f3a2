namespace Orindel.Games.Rummy.Rules.Server;

/// <summary>How long the table takes to show things. A step is acknowledged when it arrives, so the server keeps time.</summary>
internal static class RummyPace
{
    public static readonly TimeSpan Turn = TimeSpan.FromSeconds(45);

    /// <summary>As good as no limit; the clients need a time to show.</summary>
    public static readonly TimeSpan TutorialTurn = TimeSpan.FromDays(7);

    /// <summary>Includes the banner and the counting of the cards.</summary>
    public static readonly TimeSpan RoundResult = TimeSpan.FromSeconds(45);

    public static readonly TimeSpan TableOpening = TimeSpan.FromSeconds(1.5);
    public static readonly TimeSpan Discard = TimeSpan.FromSeconds(0.5);
    public static readonly TimeSpan Reshuffle = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan Thinking = TimeSpan.FromSeconds(1);

    public static TimeSpan Deal(int players) => TimeSpan.FromMilliseconds(1200 + 1050 * players);

    public static TimeSpan GoingOut(int melds) => TimeSpan.FromMilliseconds(2400 + 500 * melds);
}
