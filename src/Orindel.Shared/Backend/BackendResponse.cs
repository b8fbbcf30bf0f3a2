namespace Orindel.Shared.Backend;

/// <summary>The typed result of a backend call. A failure is a value, never an exception.</summary>
public sealed class BackendResponse<T>
{
    public RequestErrorCode ErrorCode;
    public string? ErrorText;
    public T? Payload;
}
