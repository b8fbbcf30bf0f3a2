namespace Orindel.CompilerCheck;

/// <summary>What the compiler knows of a value on the evaluation stack.</summary>
/// <param name="WaitingCall">The value is, or comes from, a call that has not been made yet.</param>
/// <param name="ReadsStorage">The value is read from a field, an array, a reference, or a local whose address was given out.</param>
internal readonly record struct StackValue(
    bool WaitingCall = false,
    bool ReadsStorage = false,
    string? Literal = null,
    int? Constant = null
);

/// <summary>The evaluation stack of a method body, followed through it from top to bottom.</summary>
internal sealed class EvaluationStack
{
    private readonly List<StackValue> values = [];

    public int Count => values.Count;

    public void Push(StackValue value) => values.Add(value);

    /// <summary>Takes the given number of values, and gives one that stands for what was made of them.</summary>
    public StackValue Pop(int count)
    {
        var merged = new StackValue();
        for (; count > 0 && values.Count > 0; count--)
        {
            var value = values[^1];
            values.RemoveAt(values.Count - 1);
            merged = new(merged.WaitingCall || value.WaitingCall, merged.ReadsStorage || value.ReadsStorage);
        }
        return merged;
    }

    public IReadOnlyList<StackValue> Top(int count) => values[Math.Max(0, values.Count - count)..];

    public bool HasWaitingCallBelow(int count) =>
        values.Take(Math.Max(0, values.Count - count)).Any(value => value.WaitingCall);

    /// <summary>The compiler makes every waiting call now, keeping its result in a temporary.</summary>
    public void SpillAll()
    {
        for (var i = 0; i < values.Count; i++)
            values[i] = new();
    }

    /// <summary>A catch handler or filter starts with the exception alone on the stack.</summary>
    public void StartHandler()
    {
        values.Clear();
        values.Add(new());
    }

    public void Clear() => values.Clear();
}
