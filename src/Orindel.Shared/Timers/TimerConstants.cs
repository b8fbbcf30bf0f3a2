/*
 * Keeps the field names and document path that timer storage shares.
 */
namespace Orindel.Shared.Timers;

public static class TimerConstants
{
    public const string Timer_Value_StartTime = "startTime";
    public const string Timer_Value_Duration = "duration";

    /// <summary>
    /// Root "a" and uid "b" give "a/Timer/b".
    /// </summary>
    public static string GetTimerDocumentPath(string root, string uid) => $"{root}/Timer/{uid}";
}
