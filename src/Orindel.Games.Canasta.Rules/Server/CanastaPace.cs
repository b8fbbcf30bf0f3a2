namespace Orindel.Games.Canasta.Rules.Server;

/// <summary>How long the table takes to show things; a message completes the animation that runs, so the server waits.</summary>
internal static class CanastaPace
{
    public static readonly TimeSpan Turn = TimeSpan.FromSeconds(30);
    public static readonly TimeSpan RoundResult = TimeSpan.FromSeconds(45);
    public static readonly TimeSpan TableOpening = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan Thinking = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How long a stand-in takes over each step of the turn that a player's time ran out in, so that one who reads the
    /// question whether they are still there and answers it finds the rest of the turn still theirs.
    /// </summary>
    public static readonly TimeSpan StandIn = TimeSpan.FromSeconds(6);
    public static readonly TimeSpan Draw = TimeSpan.FromSeconds(1.1);
    public static readonly TimeSpan ResultBeforePopup = TimeSpan.FromSeconds(2.4);
    public static readonly TimeSpan Move = TimeSpan.FromSeconds(0.5);

    public static TimeSpan Deal(int players) => TimeSpan.FromSeconds(players == 2 ? 2 : 3);

    /// <summary>One second a red three, and two to settle.</summary>
    public static TimeSpan RedThrees(int count) => count == 0 ? TimeSpan.Zero : TimeSpan.FromSeconds(count + 2);

    /// <summary>A pick-up that forces a meld takes longer to show.</summary>
    public static TimeSpan PickUp(int forcedCards) =>
        TimeSpan.FromSeconds(forcedCards == 0 ? 1.1 : 2.1 + 0.1 * forcedCards);

    public static TimeSpan GoingOut(int forcedMoves) => TimeSpan.FromSeconds(0.7 + 0.4 * forcedMoves);
}
