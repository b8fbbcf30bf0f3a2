/*
 * Multiplies the points as the bonus and divides to undo it; a multiplier of 0 gives back 0.
 */
namespace Orindel.Games.Rummy.Rules.Scoring;

public sealed class ConstantMultiplierHandRummyRule(int multiplier) : HandRummyRule
{
    public override string DisplayString => $"x{multiplier}";

    protected override int AddHandRummyScore(int points) => points * multiplier;

    protected override int RemoveHandRummyScore(int points) => multiplier == 0 ? 0 : points / multiplier;
}
