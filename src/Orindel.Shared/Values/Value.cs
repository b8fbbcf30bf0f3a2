/*
 * Supplies a value from its source and gives derived types the means to compare it. Synchronous
 * reads go through GetConcreteValue. A value with an asynchronous getter must first go through
 * Settle, which awaits it and returns a constant copy that the operators can read.
 */
namespace Orindel.Shared.Values;

/// <summary>A value with one source: a getter, an asynchronous getter or a constant.</summary>
public abstract class Value<T, TContext> : ContextValueBase<TContext>
    where TContext : ValueContext
{
    protected const string Missing = "missing";

    /// <summary>
    /// A constructor sets one of these three; with both getters null the value is a constant.
    /// </summary>
    private Func<TContext, T>? getter;
    private Func<TContext, Task<T>>? asyncGetter;
    private T immutableValue = default!;

    protected Value(Func<TContext, T> getter) => this.getter = getter;

    protected Value(Func<TContext, Task<T>> asyncGetter) => this.asyncGetter = asyncGetter;

    protected Value(T value) => immutableValue = value;

    public override bool IsAsync => asyncGetter is not null;

    /// <summary>What stands in for a getter's result in validation mode.</summary>
    protected abstract T ValidationValue { get; }

    /// <summary>
    /// An unsettled asynchronous value has no getter here and gives the default of T, not an error.
    /// Constants are returned as they are even in validation mode.
    /// </summary>
    public T GetConcreteValue(TContext context) =>
        getter is null ? immutableValue
        : context.ValidationMode ? ValidationValue
        : getter(context);

    public Task<T> GetConcreteValueAsync(TContext context) =>
        asyncGetter is null ? Task.FromResult(GetConcreteValue(context))
        : context.ValidationMode ? Task.FromResult(ValidationValue)
        : asyncGetter(context);

    public override object? GetValue(TContext context) => GetConcreteValue(context);

    protected override bool Exists(TContext context) => GetConcreteValue(context) is not null;

    protected override async Task<ContextValueBase<TContext>> Settle(TContext context)
    {
        // A clone, because the registry hands the same instance to every caller and a result
        // belongs to one context. It keeps the runtime type and the registry, so formatting still
        // works.
        var settled = (Value<T, TContext>)MemberwiseClone();
        settled.immutableValue = await GetConcreteValueAsync(context);
        // With both getters gone, GetConcreteValue returns the stored result and IsAsync is false.
        settled.getter = null;
        settled.asyncGetter = null;
        return settled;
    }

    /// <summary>Compares with a value of the same type. An absent value on either side is incompatible.</summary>
    protected bool ComparePresent(TContext context, ValueBase? right, Func<T, T, bool> comparison) =>
        right is Value<T, TContext> other
        && GetConcreteValue(context) is { } l
        && other.GetConcreteValue(context) is { } r
            ? comparison(l, r)
            : Incompatible(context, right);
}
