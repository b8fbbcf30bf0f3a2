namespace Orindel.Shared.Backend;

/// <summary>The envelope of every function's answer, as read from the body and completed by the sender.</summary>
public sealed class BackendResponseInternal
{
    public RequestErrorCode ErrorCode;
    public string? ErrorText;

    /// <summary>The function's result as JSON text.</summary>
    public string? Payload;
    public long ResponseCode;
    public string? BackendVersion;
    public TimeSpan ResponseTime;
    public DateTime? Expiration;
}
