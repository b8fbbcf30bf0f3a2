namespace Orindel.Desktop.Startup;

/// <summary>A reason not to start, worded as the one line that the player is shown.</summary>
public sealed class StartupException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode => exitCode;
}
