namespace Fsm.V1;

/// <summary>Makes and owns charts and events; disposing it disposes them all.</summary>
public interface IFsmDomain : IDisposable
{
    IFsm CreateFsm(FsmCreateDelegate createDelegate, IFsmCoroutineRunner? coroutineRunner = null);

    IFsmEvent CreateEvent();

    IFsmEvent CreateEvent(string name);

    /// <summary>The one event of that key, which is how charts built by different classes share an event.</summary>
    IFsmEvent CreateEvent(IFsmGuid guid);

    IFsmEvent CreateEvent(string? name, IFsmGuid? guid);

    IFsmGuid CreateGuid(string uniqueName);

    /// <summary>The same name in the same scope always gives the same key.</summary>
    IFsmGuid CreateGuid(string uniqueName, object scope);
}

/// <summary>An opaque key by which several charts obtain the same event.</summary>
public interface IFsmGuid : IDisposable;
