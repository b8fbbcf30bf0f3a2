namespace Orindel.Shared.Values;

/// <summary>One side of a condition.</summary>
public abstract class ValueBase
{
    /// <summary>True when the value comes from an asynchronous getter.</summary>
    public abstract bool IsAsync { get; }

    public abstract string GetTypeName();
}
