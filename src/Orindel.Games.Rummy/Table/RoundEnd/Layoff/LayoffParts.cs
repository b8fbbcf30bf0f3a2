namespace Orindel.Games.Rummy.Table.RoundEnd.Layoff;

/// <summary>A seat's role in the lay-off sequence. There is a third loser only in a deadlock, which nobody wins.</summary>
public enum ResultType
{
    Winner = -1,
    Loser1,
    Loser2,
    Loser3,
}

/// <param name="Duration">Of its flight to the seat.</param>
public sealed record ScoreBubble(Node Wrapper, Label ScoreTextField, ResultType ResultType, float Duration = 0.6f);

/// <param name="PileIndex">The seat, counted from the local player's.</param>
public sealed record ScoreBubbleTarget(int PileIndex, Node Transform);

public sealed record NameTextField(ResultType ResultType, Label Name);

public sealed record PlayerAmountDependentList<T>(int PlayerAmount, IReadOnlyList<T> List);
