namespace Orindel.Games.Backgammon.Rules.Server;

/// <summary>How long the board takes to show things, and how long a player may think.</summary>
internal static class BackgammonPace
{
    public static readonly TimeSpan Turn = TimeSpan.FromSeconds(20);

    /// <summary>A tutorial's learner has all the time they need: nobody plays for them.</summary>
    public static readonly TimeSpan TutorialTurn = TimeSpan.FromDays(7);

    /// <summary>What each player may spend beyond their turns, all match long.</summary>
    public static readonly TimeSpan Bank = TimeSpan.FromSeconds(60);

    public static readonly TimeSpan Answer = TimeSpan.FromSeconds(15);
    public static readonly TimeSpan RoundResult = TimeSpan.FromSeconds(30);
    public static readonly TimeSpan Thinking = TimeSpan.FromSeconds(1);

    public static readonly TimeSpan TableOpening = TimeSpan.FromSeconds(1.5);
    public static readonly TimeSpan OpeningRoll = TimeSpan.FromSeconds(2.5);
    public static readonly TimeSpan Dice = TimeSpan.FromSeconds(1.2);

    /// <summary>Long enough to read "Accepted" or "Declined" before the next step closes the popup.</summary>
    public static readonly TimeSpan Banner = TimeSpan.FromSeconds(1.5);

    /// <summary>The opponent's table flies the checker; a hit adds the flight to the bar.</summary>
    public static TimeSpan Checker(bool isHit) => TimeSpan.FromSeconds(isHit ? 1.1 : 0.3);
}
