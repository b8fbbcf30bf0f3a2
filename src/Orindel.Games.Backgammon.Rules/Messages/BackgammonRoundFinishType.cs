namespace Orindel.Games.Backgammon.Rules.Messages;

/// <summary>How a round was won; a gammon pays twice the stake, a backgammon three times.</summary>
public enum BackgammonRoundFinishType
{
    None = 0,
    Regular = 1,
    Gammon = 2,
    Backgammon = 3,
}
