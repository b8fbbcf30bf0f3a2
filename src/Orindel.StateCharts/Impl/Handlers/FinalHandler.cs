/*
 * Ends its region as soon as it is entered, by completing the parent state or, without one, by
 * marking the chart as finished.
 */
using static Fsm.V1.Impl.Handlers.VertexInnerStates;

namespace Fsm.V1.Impl.Handlers;

internal sealed class FinalHandler(Vertex subject) : VertexHandler(subject)
{
    public override void Enter()
    {
        if (Status != Entering)
            return;

        Status = Finalizing;
        if (Subject.Parent?.Handler is StateHandler parent)
            parent.CompositeDone();
        else
            Chart.Finished = true;
        Status = Inactive;
    }
}
