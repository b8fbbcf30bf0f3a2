/*
 * Reads a locale's corrections from its Firestore document into a table of plural forms by key. A
 * missing document gives null, which the caller logs, whereas one without content gives an empty
 * table.
 */
using Orindel.Frontend.Backend.SignIn;

namespace Orindel.Frontend.App.Localization;

public sealed class RemoteLocalizationOverrides(IFirebaseService cloud, IFirebaseSettings settings)
    : ILocalizationOverrides
{
    public async Task<LanguageTable?> Read(string locale)
    {
        var path = LocalizationConstants.GetLocalizationLocalePath(settings.RootDocumentPath, locale);
        var document = await cloud.Firestore.Document(path).GetSnapshotAsync();
        if (!document.Exists)
            return null;

        var table = new LanguageTable();
        foreach (var (key, forms) in document.ConvertTo<Dictionary<string, string?[]>>() ?? [])
            table[key] = forms;
        return table;
    }
}
