/*
 * Adds a fixed number of points as the bonus and subtracts it again; 25 shows as +25.
 */
namespace Orindel.Games.Rummy.Rules.Scoring;

public sealed class ConstantPointsHandRummyRule(int summand) : HandRummyRule
{
    public override string DisplayString => summand >= 1 ? $"+{summand}" : $"{summand}";

    protected override int AddHandRummyScore(int points) => points + summand;

    protected override int RemoveHandRummyScore(int points) => points - summand;
}
