namespace Orindel.Shared.Values;

/// <summary>The value of an empty name. It supports no operator.</summary>
internal sealed class NullValue<TContext> : ContextValueBase<TContext>
    where TContext : ValueContext
{
    public override bool IsAsync => false;

    public override string GetTypeName() => "null";

    public override object? GetValue(TContext context) => null;
}
