using System.Collections;

namespace Fsm.V1;

/// <summary>The host that steps a chart's frame-stepped activities.</summary>
public interface IFsmCoroutineRunner
{
    IFsmRunningCoroutine StartCoroutine(IFsmCoroutineArgs args);
}

public interface IFsmCoroutineArgs
{
    IEnumerator Coroutine { get; }
}

public interface IFsmRunningCoroutine
{
    void Stop();
}
