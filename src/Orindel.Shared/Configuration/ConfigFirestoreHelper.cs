namespace Orindel.Shared.Configuration;

public static class ConfigFirestoreHelper
{
    public const string FrontendConfig = "FrontendConfig";
    public const string Variant = "Variant";

    public static string GetFrontendDocumentPath(string root, Guid id) => $"{root}/{FrontendConfig}/{id}";

    public static string GetFrontendVariantDocumentPath(string root, Guid id, string variant) =>
        $"{GetFrontendDocumentPath(root, id)}/{Variant}/{variant}";
}
