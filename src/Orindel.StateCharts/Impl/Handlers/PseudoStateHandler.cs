using static Fsm.V1.Impl.Handlers.VertexInnerStates;

namespace Fsm.V1.Impl.Handlers;

/// <summary>An initial vertex or a choice: it is left again in the completion pass after its entry.</summary>
internal sealed class PseudoStateHandler(Vertex subject) : VertexHandler(subject)
{
    public override bool IsAtRest => !IsActive;

    public override bool CanTrigger(FsmEvent fsmEvent, bool deferCheck) =>
        Status == WaitingCompletion && fsmEvent == FsmHandler.CompletionEvent;

    public override void Enter()
    {
        if (Status == Entering)
            Status = WaitingCompletion;
    }

    protected override bool LeaveAsSource(Vertex target) => Stop();
}
