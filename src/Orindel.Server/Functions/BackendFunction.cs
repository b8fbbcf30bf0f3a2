using Orindel.Shared.Backend;

namespace Orindel.Server.Functions;

/// <summary>A function that clients call by name. Functions are found by their type, and made once.</summary>
public abstract class BackendFunction
{
    /// <summary>The wire name. One that ends in a slash takes every address below it.</summary>
    public virtual string Name => BackendJson.WireNameOf(RequestType);

    public virtual Access Access => Access.Player;

    internal abstract Type RequestType { get; }

    internal abstract object? Invoke(Call call, object request);
}

/// <summary>A function whose answer carries nothing.</summary>
public abstract class BackendFunction<TRequest> : BackendFunction
    where TRequest : IBackendRequestPayload
{
    internal sealed override Type RequestType => typeof(TRequest);

    protected abstract void Handle(Call call, TRequest request);

    internal sealed override object? Invoke(Call call, object request)
    {
        Handle(call, (TRequest)request);
        return null;
    }
}

public abstract class BackendFunction<TRequest, TResponse> : BackendFunction
    where TRequest : IBackendRequestPayload
    where TResponse : IBackendResponsePayload
{
    internal sealed override Type RequestType => typeof(TRequest);

    protected abstract TResponse Handle(Call call, TRequest request);

    internal sealed override object? Invoke(Call call, object request) => Handle(call, (TRequest)request);
}
