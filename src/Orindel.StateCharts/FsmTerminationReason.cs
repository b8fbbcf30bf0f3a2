namespace Fsm.V1;

public enum FsmTerminationReason
{
    AsyncDoActivity,

    /// <summary>No exception: an initial vertex or a choice was left waiting.</summary>
    TerminateVertex,
    CoroutineDoActivity,
    DoActivityCompletion,
    EventTrigger,
    Start,
    CoroutineMoveNext,
}
