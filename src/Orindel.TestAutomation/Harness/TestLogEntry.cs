/*
 * Pairs a logged text with its time, compared by value.
 */
namespace Orindel.TestAutomation.Harness;

public readonly record struct TestLogEntry(DateTimeOffset Time, string Message);
