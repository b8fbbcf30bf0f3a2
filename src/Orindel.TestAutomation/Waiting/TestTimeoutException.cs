namespace Orindel.TestAutomation.Waiting;

/// <summary>In place of its own stack, it tells where the time-out was started and what was being awaited.</summary>
public sealed class TestTimeoutException(string message, string stackTrace) : TimeoutException(message)
{
    public override string StackTrace => stackTrace;
}
