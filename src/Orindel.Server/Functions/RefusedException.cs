using Orindel.Shared.Backend;

namespace Orindel.Server.Functions;

/// <summary>Ends a function with an error code, and rolls back what it has done.</summary>
public sealed class RefusedException(string reason, RequestErrorCode code = RequestErrorCode.InvalidData)
    : Exception(reason)
{
    public RequestErrorCode Code => code;
}
