namespace Orindel.Shared.Documents.Protocol;

public enum DocumentErrorCode
{
    Ok = 0,
    InvalidArgument = 3,
    PermissionDenied = 7,
    ResourceExhausted = 8,
    Unimplemented = 12,
    Unavailable = 14,
    Unauthenticated = 16,
}

/// <summary>What the document hub answers to a call, and pushes to a listener.</summary>
public sealed record DocumentAnswer(DocumentErrorCode Code, string? Error, StoredDocument[] Documents)
{
    public static DocumentAnswer Found(params StoredDocument[] documents) => new(DocumentErrorCode.Ok, null, documents);

    public static DocumentAnswer Refused(DocumentErrorCode code, string error) => new(code, error, []);
}
