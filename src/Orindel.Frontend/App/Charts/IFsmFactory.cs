using Fsm.V1;

namespace Orindel.Frontend.App.Charts;

public interface IFsmFactory
{
    /// <summary>Builds a chart, not yet started, whose death by an exception opens the error popup.</summary>
    IFsm Create(FsmCreateDelegate createDelegate);
}
