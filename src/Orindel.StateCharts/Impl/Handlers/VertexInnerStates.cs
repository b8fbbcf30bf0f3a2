namespace Fsm.V1.Impl.Handlers;

internal enum VertexInnerStates
{
    Inactive,
    Entering,
    Finalizing,
    WaitingCompletion,
    Done,
    Aborting,
    Doing,
    Entered,
    Exiting,

    /// <summary>A state that waits at a fork or join; its exit actions have not run yet.</summary>
    SyncExiting,
    EnteringRelated,
    Synchronizing,
}
