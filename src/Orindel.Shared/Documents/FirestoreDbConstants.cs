/*
 * Picks the root path: one per user for local development, else the one from the environment
 * variable, else the default.
 */
using Orindel.Shared.Utilities;

namespace Orindel.Shared.Documents;

public static class FirestoreDbConstants
{
    public const string DefaultRoot = "Default/v1";

    /// <summary>The document below which all documents of a game lie.</summary>
    public static string GetRootDocumentPath(bool localDevelopmentEnvironment = false)
    {
        // Returns before the variable is read, so local development ignores it.
        if (localDevelopmentEnvironment)
            return $"Local-{Environment.GetLocalUsername()}/v1";

        var root = Environment.GetEnvironmentVariable("ROOT_DOCUMENT_PATH");
        return string.IsNullOrWhiteSpace(root) ? DefaultRoot : root;
    }
}
