namespace Orindel.Games.Spades.Rules.Server;

/// <summary>How long the table takes to show things. A step is acknowledged when it arrives, so the server keeps time.</summary>
internal static class SpadesPace
{
    public static readonly TimeSpan Bid = TimeSpan.FromSeconds(20);
    public static readonly TimeSpan BlindNil = TimeSpan.FromSeconds(10);
    public static readonly TimeSpan Trick = TimeSpan.FromSeconds(15);

    /// <summary>As good as no limit: the tutorial's first round waits for the player to read.</summary>
    public static readonly TimeSpan Tutorial = TimeSpan.FromDays(7);

    public static readonly TimeSpan RoundResult = TimeSpan.FromSeconds(30);
    public static readonly TimeSpan Thinking = TimeSpan.FromSeconds(1);

    public static readonly TimeSpan TableOpening = TimeSpan.FromSeconds(1);

    /// <summary>A second, the shuffle's clip and the 3.62 seconds of dealing before the first bid.</summary>
    public static readonly TimeSpan Deal = TimeSpan.FromSeconds(1 + 1.5 + 3.62);

    public static readonly TimeSpan Bidding = TimeSpan.FromSeconds(0.8);
    public static readonly TimeSpan CardPlayed = TimeSpan.FromSeconds(0.4);

    /// <summary>The trick's cards fly to the winner after a second; the next turn comes half a second later.</summary>
    public static readonly TimeSpan TrickFinished = TimeSpan.FromSeconds(1.5);
}
