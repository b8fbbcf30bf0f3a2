namespace Orindel.Shared.Values;

/// <summary>What conditions are evaluated against. A user derives its own and adds what its getters read.</summary>
public class ValueContext
{
    /// <summary>A dry run: no getter is called, and what would quietly answer false raises an error.</summary>
    public bool ValidationMode { get; set; }

    /// <summary>The answer to a question that can't be asked.</summary>
    internal bool Refuse(string problem) => ValidationMode ? throw new InvalidOperationException(problem) : false;
}
