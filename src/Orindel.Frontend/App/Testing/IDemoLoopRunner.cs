namespace Orindel.Frontend.App.Testing;

public interface IDemoLoopRunner
{
    /// <summary>Set only while a test scenario runs.</summary>
    ITester? Tester { get; }
}
