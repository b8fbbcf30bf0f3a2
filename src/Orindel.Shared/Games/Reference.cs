namespace Orindel.Shared.Games;

/// <summary>A value wrapped so that it compares by identity.</summary>
public abstract class Reference<T, TSelf>(T value)
    where TSelf : Reference<T, TSelf>
{
    public T Value { get; } = value;

    public override string ToString() => Value?.ToString() ?? "";
}
