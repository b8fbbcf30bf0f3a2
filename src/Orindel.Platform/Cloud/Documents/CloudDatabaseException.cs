/*
 * Carries a document error code next to the message. NotSupported takes its caller's name by
 * default, so StartBatch yields "StartBatch is not supported by the local backend."
 */
using Orindel.Shared.Documents.Protocol;

namespace Orindel.Platform.Cloud.Documents;

public sealed class CloudDatabaseException(DocumentErrorCode errorCode, string? message, Exception? cause = null)
    : Exception(message, cause)
{
    public DocumentErrorCode ErrorCode => errorCode;

    internal static CloudDatabaseException NotSupported(
        [System.Runtime.CompilerServices.CallerMemberName] string operation = ""
    ) => new(DocumentErrorCode.Unimplemented, $"{operation} is not supported by the local backend.");
}
