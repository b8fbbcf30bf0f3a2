/*
 * Holds the operands and operator of one rule and leaves the comparison to the left value. Raw
 * data is turned into values by the registry when the condition is built, and the context is
 * supplied only at evaluation. The static methods join several conditions with a logical and.
 */
namespace Orindel.Shared.Values;

/// <summary>Two values and an operator, by which data decides whether something applies to the player.</summary>
public sealed class Condition<TContext>(
    ContextValueBase<TContext> leftSideValue,
    FunctionType function,
    ContextValueBase<TContext>? rightSideValue
)
    where TContext : ValueContext
{
    public Condition(ValueRegistry<TContext> registry, Data.Condition rawCondition)
        : this(
            registry.GetValue(rawCondition.LeftSide),
            rawCondition.FunctionType,
            registry.GetValue(rawCondition.RightSide)
        ) { }

    public bool Evaluate(TContext context) => leftSideValue.Evaluate(context, function, rightSideValue);

    public Task<bool> EvaluateAsync(TContext context) => leftSideValue.EvaluateAsync(context, function, rightSideValue);

    /// <summary>
    /// Stops at the first condition that is false; an empty sequence gives true.
    /// </summary>
    public static bool EvaluateAll(TContext context, IEnumerable<Condition<TContext>> conditions) =>
        conditions.All(condition => condition.Evaluate(context));

    public static async Task<bool> EvaluateAllAsync(TContext context, IEnumerable<Condition<TContext>> conditions)
    {
        // Conditions are awaited one after another, so those behind a false one are not evaluated.
        foreach (var condition in conditions)
        {
            if (!await condition.EvaluateAsync(context))
                return false;
        }
        return true;
    }
}
