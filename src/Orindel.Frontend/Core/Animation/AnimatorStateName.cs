/*
 * Carries a state's name with its hash, computed once on construction, and converts implicitly
 * from a string.
 */
namespace Orindel.Frontend.Core.Animation;

public readonly record struct AnimatorStateName(string StateName)
{
    public int ShortNameHash { get; } = Animator.StringToHash(StateName);

    public static implicit operator AnimatorStateName(string stateName) => new(stateName);

    public override string ToString() => StateName;
}
