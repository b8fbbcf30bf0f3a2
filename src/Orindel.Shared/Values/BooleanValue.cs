/*
 * A boolean, possibly null, that is fixed or read from the context by a plain or asynchronous
 * getter. Of the operators, this class overrides equality and inequality, and both leave reading
 * the operands to ComparePresent.
 */
namespace Orindel.Shared.Values;

public sealed class BooleanValue<TContext> : Value<bool?, TContext>
    where TContext : ValueContext
{
    public BooleanValue(Func<TContext, bool?> getter)
        : base(getter) { }

    public BooleanValue(Func<TContext, Task<bool?>> asyncGetter)
        : base(asyncGetter) { }

    public BooleanValue(bool? value)
        : base(value) { }

    /// <summary>
    /// Static members of a generic type exist once per TContext, so all users of one context type
    /// share this instance.
    /// </summary>
    public static BooleanValue<TContext> True { get; } = new(true);
    public static BooleanValue<TContext> False { get; } = new(false);

    protected override bool? ValidationValue => false;

    public override string GetTypeName() => "boolean";

    public override string ToString(TContext context) => GetConcreteValue(context)?.ToString() ?? Missing;

    protected override bool IsEqualTo(TContext context, ValueBase? right) =>
        ComparePresent(context, right, (l, r) => l == r);

    protected override bool IsNotEqualTo(TContext context, ValueBase? right) =>
        ComparePresent(context, right, (l, r) => l != r);
}
