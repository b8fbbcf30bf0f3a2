namespace Orindel.Games.Backgammon.Rules;

/// <summary>One checker moved with one die, in board indices (−1 the bar, 24 off).</summary>
public readonly record struct BackgammonMoveStep(int From, int To, bool IsHit, int ConsumedDie)
{
    public BackgammonMoveStep With(int? from = null, int? to = null, bool? isHit = null, int? consumedDie = null) =>
        new(from ?? From, to ?? To, isHit ?? IsHit, consumedDie ?? ConsumedDie);

    public override string ToString() => $"{From}/{To}{(IsHit ? "*" : "")}[{ConsumedDie}]";
}
