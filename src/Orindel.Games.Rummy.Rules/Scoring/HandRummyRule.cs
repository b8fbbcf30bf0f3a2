/*
 * Defines a bonus that can be applied to points and taken off again. The base class's public
 * methods forward to protected ones, where each concrete rule supplies its own arithmetic.
 */
namespace Orindel.Games.Rummy.Rules.Scoring;

/// <summary>The bonus for going out in a single turn.</summary>
public interface IHandRummyRule
{
    string DisplayString { get; }

    int AddPoints(int points);

    int RemovePoints(int points);
}

public abstract class HandRummyRule : IHandRummyRule
{
    public abstract string DisplayString { get; }

    public int AddPoints(int points) => AddHandRummyScore(points);

    public int RemovePoints(int points) => RemoveHandRummyScore(points);

    protected abstract int AddHandRummyScore(int points);

    protected abstract int RemoveHandRummyScore(int points);
}
