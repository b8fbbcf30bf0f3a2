/*
 * Builds the cloud document paths of text corrections: root "r" and locale "pt-br" give
 * "r/Localizations/default/pt-br/keys".
 */
namespace Orindel.Frontend.App.Localization;

public static class LocalizationConstants
{
    public static string GetLocalizationRootPath(string rootDocumentPath) =>
        rootDocumentPath + "/Localizations/default";

    public static string GetLocalizationLocalePath(string rootDocumentPath, string locale) =>
        $"{GetLocalizationRootPath(rootDocumentPath)}/{locale}/keys";
}
