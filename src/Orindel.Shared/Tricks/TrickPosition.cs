namespace Orindel.Shared.Tricks;

/// <summary>
/// A deal as the solver plays it on: every seat's cards, the trick on the table with the seat that led it, and the
/// tricks each seat has taken so far.
/// </summary>
public sealed record TrickPosition(
    IReadOnlyList<UInt128> Hands,
    IReadOnlyList<int> Trick,
    int Leader,
    UInt128 Out,
    IReadOnlyList<int> TricksWon
)
{
    public int ToMove(ITrickRules rules)
    {
        var seat = Leader;
        for (var played = 0; played < Trick.Count; played++)
            seat = rules.Next(seat);
        return seat;
    }
}
