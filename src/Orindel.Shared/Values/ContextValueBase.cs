/*
 * Base for values that conditions compare and texts print. Evaluate and EvaluateAsync both lead to
 * Apply, which maps the operator to a virtual method. Each of those refuses through the context
 * until a derived type overrides it. The asynchronous methods first call Settle and then use the
 * synchronous ones on its result, so a type needs no second set of operators.
 */
namespace Orindel.Shared.Values;

/// <summary>A value that is read from a context. It supports the operators that its type overrides.</summary>
public abstract class ContextValueBase<TContext> : ValueBase
    where TContext : ValueContext
{
    /// <summary>The registry that last handed this value out.</summary>
    public ValueRegistry<TContext>? Registry { get; set; }
    public string? Name { get; set; }

    /// <summary>
    /// An asynchronous operand on either side is refused before the operator is looked at, even for
    /// Exists, which would not read the right side.
    /// </summary>
    public bool Evaluate(TContext context, FunctionType function, ValueBase? rightSideValue) =>
        IsAsync || rightSideValue is { IsAsync: true }
            ? context.Refuse("Failed evaluating async value")
            : Apply(context, function, rightSideValue);

    public async Task<bool> EvaluateAsync(TContext context, FunctionType function, ValueBase? rightSideValue)
    {
        // Settle may return a different object that holds the fetched result, so the operator has
        // to run on left and not on this.
        var left = await Settle(context);
        // The two existence operators ignore the right side, so its getter is not awaited for
        // them. A right side that is not read from this kind of context is passed on as it is.
        if (
            function is not (FunctionType.Exists or FunctionType.DoesNotExist)
            && rightSideValue is ContextValueBase<TContext> right
        )
            rightSideValue = await right.Settle(context);
        return left.Apply(context, function, rightSideValue);
    }

    public abstract object? GetValue(TContext context);

    /// <summary>
    /// GetValue is called on the settled value, so it finds the result already there.
    /// </summary>
    public async Task<object?> GetValueAsync(TContext context) => (await Settle(context)).GetValue(context);

    public virtual string? ToString(TContext context) => GetValue(context)?.ToString();

    public async Task<string?> ToStringAsync(TContext context) => (await Settle(context)).ToString(context);

    /// <summary>This value with its getter's result fixed, so that each operator is written only once.</summary>
    protected virtual Task<ContextValueBase<TContext>> Settle(TContext context) => Task.FromResult(this);

    /// <summary>
    /// Equality and inequality are separate methods; a type that supports both must override both,
    /// since neither is derived from the other.
    /// </summary>
    protected virtual bool IsEqualTo(TContext context, ValueBase? right) => Unsupported(context, "is equal to");

    protected virtual bool IsNotEqualTo(TContext context, ValueBase? right) => Unsupported(context, "is not equal to");

    protected virtual bool IsLessThan(TContext context, ValueBase? right) => Unsupported(context, "is less than");

    protected virtual bool IsLessOrEqualTo(TContext context, ValueBase? right) =>
        Unsupported(context, "is less or equal to");

    protected virtual bool IsGreaterThan(TContext context, ValueBase? right) => Unsupported(context, "is greater then");

    protected virtual bool IsGreaterOrEqualTo(TContext context, ValueBase? right) =>
        Unsupported(context, "is greater or equal to");

    protected virtual bool Contains(TContext context, ValueBase? right) => Unsupported(context, "contains");

    protected virtual bool StartsWith(TContext context, ValueBase? right) => Unsupported(context, "starts with");

    protected virtual bool EndsWith(TContext context, ValueBase? right) => Unsupported(context, "ends with");

    /// <summary>
    /// Takes no right operand, as existence concerns this value alone.
    /// </summary>
    protected virtual bool Exists(TContext context) => Unsupported(context, "exists");

    /// <summary>
    /// For overrides that meet a right operand of a type they can't compare with; a null operand is
    /// reported as "nothing".
    /// </summary>
    protected bool Incompatible(TContext context, ValueBase? right) =>
        context.Refuse($"{GetTypeName()} is not compatible with {right?.GetTypeName() ?? "nothing"}");

    private bool Unsupported(TContext context, string operation) =>
        context.Refuse($"'{operation}' is not supported for {GetTypeName()}");

    /// <summary>
    /// DoesNotContain and DoesNotExist have no method of their own: they negate Contains and
    /// Exists, so an override of those changes both operators. An operator outside the list is
    /// refused.
    /// </summary>
    private bool Apply(TContext context, FunctionType function, ValueBase? right) =>
        function switch
        {
            FunctionType.Equals => IsEqualTo(context, right),
            FunctionType.DoesNotEqual => IsNotEqualTo(context, right),
            FunctionType.LessThan => IsLessThan(context, right),
            FunctionType.LessOrEquals => IsLessOrEqualTo(context, right),
            FunctionType.GreaterThan => IsGreaterThan(context, right),
            FunctionType.GreaterOrEquals => IsGreaterOrEqualTo(context, right),
            FunctionType.Contains => Contains(context, right),
            FunctionType.DoesNotContain => !Contains(context, right),
            FunctionType.StartsWith => StartsWith(context, right),
            FunctionType.EndsWith => EndsWith(context, right),
            FunctionType.Exists => Exists(context),
            FunctionType.DoesNotExist => !Exists(context),
            _ => context.Refuse($"Unsupported operator '{function}'"),
        };
}
