/*
 * Compares and searches text for conditions. Equality goes straight to Compare, which checks the
 * type of the right side; the searches go through Search, which adds a check for empty text and
 * then uses Compare as well.
 */
namespace Orindel.Shared.Values;

public sealed class StringValue<TContext> : Value<string?, TContext>
    where TContext : ValueContext
{
    public StringValue(Func<TContext, string?> getter)
        : base(getter) { }

    public StringValue(Func<TContext, Task<string?>> asyncGetter)
        : base(asyncGetter) { }

    public StringValue(string? value)
        : base(value) { }

    protected override string? ValidationValue => null;

    public override string GetTypeName() => "string";

    protected override bool IsEqualTo(TContext context, ValueBase? right) => Compare(context, right, (l, r) => l == r);

    protected override bool IsNotEqualTo(TContext context, ValueBase? right) =>
        Compare(context, right, (l, r) => l != r);

    /// <summary>
    /// Contains is ordinal by default; the other two searches must ask for it, or they would follow
    /// the current culture.
    /// </summary>
    protected override bool Contains(TContext context, ValueBase? right) =>
        Search(context, right, (l, r) => l.Contains(r));

    protected override bool StartsWith(TContext context, ValueBase? right) =>
        Search(context, right, (l, r) => l.StartsWith(r, StringComparison.Ordinal));

    protected override bool EndsWith(TContext context, ValueBase? right) =>
        Search(context, right, (l, r) => l.EndsWith(r, StringComparison.Ordinal));

    /// <summary>
    /// Null is allowed here, unlike in ComparePresent: two missing strings are equal. An empty name
    /// in a condition yields a NullValue, not a StringValue, and so is incompatible.
    /// </summary>
    private bool Compare(TContext context, ValueBase? right, Func<string?, string?, bool> comparison) =>
        right is StringValue<TContext> other
            ? comparison(GetConcreteValue(context), other.GetConcreteValue(context))
            : Incompatible(context, right);

    /// <summary>
    /// Without the empty check, "abc" would contain, start with and end with the empty string; here
    /// the answer is false.
    /// </summary>
    private bool Search(TContext context, ValueBase? right, Func<string, string, bool> finds) =>
        Compare(context, right, (l, r) => !string.IsNullOrEmpty(l) && !string.IsNullOrEmpty(r) && finds(l, r));
}
