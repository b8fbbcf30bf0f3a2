/*
 * Lets a condition ask whether an item list is present. The inherited Exists tests for null only,
 * so an empty array counts as present.
 */
using Orindel.Shared.Items;

namespace Orindel.Shared.Values;

/// <summary>A list of items. It can only be asked whether it exists.</summary>
public sealed class ItemArrayValue<TContext> : Value<Item[]?, TContext>
    where TContext : ValueContext
{
    public ItemArrayValue(Func<TContext, Item[]?> getter)
        : base(getter) { }

    public ItemArrayValue(Func<TContext, Task<Item[]?>> asyncGetter)
        : base(asyncGetter) { }

    public ItemArrayValue(Item[]? value)
        : base(value) { }

    /// <summary>
    /// In a dry run a getter's list is null, so Exists answers false.
    /// </summary>
    protected override Item[]? ValidationValue => null;

    public override string GetTypeName() => "Item[]";

    public override string ToString(TContext context) => GetConcreteValue(context)?.ToCorvaneString() ?? Missing;
}
