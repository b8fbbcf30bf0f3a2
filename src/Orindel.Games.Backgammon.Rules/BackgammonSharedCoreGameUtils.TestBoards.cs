namespace Orindel.Games.Backgammon.Rules;

public static partial class BackgammonSharedCoreGameUtils
{
    public static BackgammonBoard CreateBothCanBearOffBoard() =>
        Place([(18, 3), (19, 3), (20, 3), (21, 2), (22, 2), (23, 2)], [(0, 3), (1, 3), (2, 3), (3, 2), (4, 2), (5, 2)]);

    /// <summary>Neither player can enter from the bar, so neither has a legal move.</summary>
    public static BackgammonBoard CreateBlockedBearOffBoard() =>
        Place([(18, 2), (19, 2), (20, 2), (21, 2), (22, 2), (23, 2)], [(0, 2), (1, 2), (2, 2), (3, 2), (4, 2), (5, 2)])
            .SetBarCheckerCount(0, 3)
            .SetBarCheckerCount(1, 3);

    /// <summary>Four checkers a side, each on its player's 1-point.</summary>
    public static BackgammonBoard CreateRegularBearOffBoard() => Place([(23, 4)], [(0, 4)]);

    /// <summary>Player 0 bears off its last four while player 1 still has six on the bar.</summary>
    public static BackgammonBoard CreateBackgammonBearOffBoard() =>
        Place([(23, 4)], [(0, 9)]).SetOffCheckerCount(0, 11).SetBarCheckerCount(1, 6);

    /// <summary>Player 0 bears off its last four while player 1 has borne off none.</summary>
    public static BackgammonBoard CreateGammonBearOffBoard() => Place([(23, 4)], [(6, 15)]).SetOffCheckerCount(0, 11);

    public static BackgammonBoard CreateEvenlyDistributedBoard() =>
        Place(
            [
                (12, 1),
                (13, 1),
                (14, 1),
                (15, 1),
                (16, 1),
                (17, 2),
                (18, 2),
                (19, 2),
                (20, 1),
                (21, 1),
                (22, 1),
                (23, 1),
            ],
            [(0, 1), (1, 1), (2, 1), (3, 1), (4, 2), (5, 2), (6, 2), (7, 1), (8, 1), (9, 1), (10, 1), (11, 1)]
        );

    private static BackgammonBoard Place((int Point, int Count)[] white, (int Point, int Count)[] black)
    {
        var board = CreateEmptyBoard();
        foreach (var (point, count) in white)
            board.SetPoint(point, 0, count);
        foreach (var (point, count) in black)
            board.SetPoint(point, 1, count);
        return board;
    }
}
