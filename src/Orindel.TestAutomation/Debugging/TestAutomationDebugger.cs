namespace Orindel.TestAutomation.Debugging;

public delegate void BreakPointDelegate(Action resume, string breakpointLine);

/// <summary>Lets a tool hold a scenario at a line. With no tool listening, a breakpoint is passed at once.</summary>
public static class TestAutomationDebugger
{
    private static readonly List<CancellationTokenSource> Breakpoints = [];

    public static event BreakPointDelegate? BreakpointEvent;

    /// <param name="tokenSource">Cancelled when the scenario is to go on.</param>
    public static void Breakpoint(CancellationTokenSource tokenSource, string breakpointLine)
    {
        if (BreakpointEvent is null)
        {
            tokenSource.Cancel();
            return;
        }

        Breakpoints.Add(tokenSource);
        BreakpointEvent(ResumeBreakpoint, breakpointLine);
    }

    public static void ResumeBreakpoint()
    {
        var waiting = Breakpoints.ToList();
        Breakpoints.Clear();
        waiting.ForEach(source => source.Cancel());
    }
}
