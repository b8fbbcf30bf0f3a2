namespace Orindel.Games.Backgammon.Rules;

/// <summary>Where one player's checkers are.</summary>
public struct BackgammonBoardCheckerCount
{
    public int Bar { get; set; }
    public int Off { get; set; }

    /// <summary>On all points.</summary>
    public int Points { get; set; }

    /// <summary>On the points of the player's own home board.</summary>
    public int Home { get; set; }

    /// <summary>On the points of the opponent's home board.</summary>
    public int OpponentHome { get; set; }

    public readonly int Total => Points + Bar + Off;
    public readonly int BarAndPoints => Bar + Points;
}
