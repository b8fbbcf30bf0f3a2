/*
 * Runs routines on this component for its callers and adapts them to the state machine's runner
 * interface. Routines start and stop together as the component's own, while stopping one by its
 * enumerator goes through the stage.
 */
using System.Collections;
using Fsm.V1;
using Orindel.Engine;
using Orindel.Engine.Nodes;
using Orindel.Engine.Routines;

namespace Orindel.Frontend.Core.Routines;

public sealed class CoroutineProviderComponent : Component, ICoroutineProvider, IFsmCoroutineRunner
{
    public Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    public IFsmRunningCoroutine StartCoroutine(IFsmCoroutineArgs args) =>
        new FsmCoroutine(StartRoutine(args.Coroutine));

    public void StopCoroutine(Routine? routine) => routine?.Stop();

    public void StopCoroutine(IEnumerator routine) => Stage.Routines.Stop(routine);

    public void StopAllCoroutines() => StopAllRoutines();

    /// <summary>
    /// Lets the state machine stop a routine through its own interface.
    /// </summary>
    private sealed class FsmCoroutine(Routine coroutine) : IFsmRunningCoroutine
    {
        public void Stop() => coroutine.Stop();
    }
}
