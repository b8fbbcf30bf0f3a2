using Orindel.Frontend.App.Localization;
using Orindel.Server.Storage;

namespace Orindel.Desktop.Startup;

/// <summary>The words of a start that was refused, read from this assembly's texts before any game has loaded its own.</summary>
internal static class StartupTexts
{
    /// <summary>The heading of the window that tells why, with the app's name for its {0}.</summary>
    public const string Title = "Startup.Title";

    private static readonly Lazy<Dictionary<LanguageId, LanguageTable>> Tables = new(() =>
        LocalizationCatalog.Locales.ToDictionary(
            language => language.Key,
            language => ShippedTexts.Read(language.Value, [typeof(StartupTexts).Assembly])
        )
    );

    /// <returns>The English text where the language has none; none where neither has the key.</returns>
    public static string? Get(string key, LanguageId language) =>
        Tables.Value.GetValueOrDefault(language)?.GetForm(key, 0) ?? Tables.Value[LanguageId.English].GetForm(key, 0);

    /// <summary>What the server's failure to start says, in the app's texts where they have a line for it.</summary>
    public static StartupException ServerRefusal(Exception error) =>
        error switch
        {
            DataRefusedException refused => new(
                ServerCannotStart(error),
                text: $"Startup.Database{refused.Reason}",
                argument: refused.File
            ),
            DiskFullException full => new(ServerCannotStart(error), text: "Startup.DiskFull", argument: full.Folder),
            _ => new(ServerCannotStart(error)),
        };

    private static string ServerCannotStart(Exception error) => $"The local server can't start: {error.Message}";
}
