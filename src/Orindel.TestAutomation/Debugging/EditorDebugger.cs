/*
 * Holds one process-wide flag, which is false until it is set.
 */
namespace Orindel.TestAutomation.Debugging;

public static class EditorDebugger
{
    public static bool DisableTimeoutsWhenDebuggerIsAttached { get; set; }
}
