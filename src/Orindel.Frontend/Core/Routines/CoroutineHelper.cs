/*
 * Waits for the delay, in seconds, then invokes the callback if there is one.
 */
using System.Collections;
using Orindel.Engine.Routines;

namespace Orindel.Frontend.Core.Routines;

public static class CoroutineHelper
{
    public static IEnumerator DelayCoroutine(float delay, Action? onFinishAction)
    {
        yield return Wait.Seconds(delay);
        onFinishAction?.Invoke();
    }
}
