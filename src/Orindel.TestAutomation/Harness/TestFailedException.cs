namespace Orindel.TestAutomation.Harness;

/// <summary>The app is not as a scenario expects it.</summary>
public sealed class TestFailedException(string message) : Exception(message);
